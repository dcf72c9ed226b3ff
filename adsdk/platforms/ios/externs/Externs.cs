using System;
using System.Reflection;
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>
/// The entry points of the SDK's iOS library, one file for each family. No such library ships with the game; without
/// one, every call fails with a <see cref="MissingMethodException"/>.
/// </summary>
/// <remarks>
/// Strings cross as UTF-8, and a returned string is a <c>malloc</c> copy that the marshaller frees. The library keeps
/// the callbacks that it is given, which the collector cannot see, so every callback lives in a static field.
/// </remarks>
internal static partial class Externs
{
    public const string Library = "ZondraXAds";

    static Externs() => NativeLibrary.SetDllImportResolver(typeof(Externs).Assembly, Resolve);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        NativeLibrary.TryLoad(name, assembly, searchPath, out nint library)
            ? library
            : throw new MissingMethodException($"The native library {name} is not part of this build.");
}
