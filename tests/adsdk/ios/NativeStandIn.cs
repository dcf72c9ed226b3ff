/*
 * Builds and loads a generated C library on first use and routes its calls to one managed method.
 * An entry point formats its call as text, Dispatch records that text and looks up an answer, and
 * the C side converts the answer to the return type. Reset must run before a test makes clients,
 * as it triggers the build and the binding.
 */
using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Xunit;
using ZondraXAdSdk.Platforms.iOS;

namespace ZondraXAdSdk.Tests;

/// <summary>Compiles the test library once, binds the iOS entry points to it and answers their calls.</summary>
internal static class NativeStandIn
{
    private const string Prefix = "ZXAD";

    /// <summary>
    /// C stores the function pointer where the garbage collector can't see it, so this field keeps
    /// the delegate alive.
    /// </summary>
    private static readonly Dispatcher s_Dispatcher = Dispatch;
    /// <summary>
    /// Finalizers can make native calls on their own thread, hence a concurrent queue.
    /// </summary>
    private static readonly ConcurrentQueue<string> s_Calls = [];
    private static readonly Lazy<nint> s_Library = new(Build);

    private delegate string? Dispatcher(string call);

    /// <summary>Results by whole call or by entry point, without the prefix. The rest give zero or null.</summary>
    public static ConcurrentDictionary<string, string> Answers { get; } = new();

    /// <summary>The calls since the last <see cref="Clear"/>, without the prefix, as in "SetTestMode(1)".</summary>
    public static string[] Calls => [.. s_Calls];

    public static void Reset()
    {
        _ = s_Library.Value;
        // Runs leftover finalizers once the library is bound but before the clearing, so that
        // their calls stay out of the next test's record.
        CollectGarbage();
        Answers.Clear();
        Clear();
    }

    public static void Clear() => s_Calls.Clear();

    public static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass reclaims objects that the finalizers have let go.
        GC.Collect();
    }

    /// <summary>A pointer that the last call of an entry point was given.</summary>
    public static nint Argument(string entryPoint, int index) =>
        nint.Parse(Calls.Last(call => call.StartsWith(entryPoint + "(")).Split('(', ',', ')')[index + 1]);

    [DllImport(Externs.Library, EntryPoint = "fire_event")]
    public static extern void FireEvent(nint callback, nint self, nint item);

    [DllImport(Externs.Library, EntryPoint = "fire_failure")]
    public static extern void FireFailure(nint callback, nint self);

    [DllImport(Externs.Library, EntryPoint = "fire_reward")]
    public static extern void FireReward(nint callback, nint self, nint item);

    [DllImport(Externs.Library, EntryPoint = "fire_status")]
    public static extern void FireStatus(nint callback, int status);

    /// <summary>
    /// The C function returns int because a bool result is marshalled as four bytes by default.
    /// </summary>
    [DllImport(Externs.Library, EntryPoint = "ask_ad_filter")]
    public static extern bool AskAdFilter(nint callback, nint self, nint item);

    [DllImport(Externs.Library, EntryPoint = "ask_filter")]
    public static extern bool AskFilter(nint callback, nint item);

    [DllImport(Externs.Library, EntryPoint = "set_dispatcher")]
    private static extern void SetDispatcher(Dispatcher dispatcher);

    private static string? Dispatch(string call)
    {
        call = call[Prefix.Length..];
        s_Calls.Enqueue(call);
        // A whole call wins over its entry point: "GetLineItemName(1)" has an answer of its own,
        // while "CreateTracker" matches whatever the arguments are.
        return Answers.TryGetValue(call, out string? answer) || Answers.TryGetValue(call.Split('(')[0], out answer)
            ? answer
            : null;
    }

    private static nint Build()
    {
        var folder = Directory.CreateTempSubdirectory("kestrow-native-");
        string source = Path.Combine(folder.FullName, "ads.c");
        string binary = Path.Combine(folder.FullName, "ads.so");
        File.WriteAllText(source, NativeLibrarySource.Write());
        Compile(source, binary);
        nint library = NativeLibrary.Load(binary);
        // On Unix systems a loaded library stays mapped after its file is deleted.
        folder.Delete(recursive: true);

        AssemblyLoadContext.Default.ResolvingUnmanagedDll += (_, name) => name == Externs.Library ? library : 0;
        // This is itself an import from the library, so it works only once the resolver is
        // registered. It must also precede any entry point call, which would otherwise go through
        // a null pointer.
        SetDispatcher(s_Dispatcher);
        return library;
    }

    private static void Compile(string source, string binary)
    {
        var start = new ProcessStartInfo("cc", ["-shared", "-fPIC", "-o", binary, source])
        {
            RedirectStandardError = true,
        };
        using var compiler = Process.Start(start);
        Assert.NotNull(compiler);
        // Reading to the end before waiting keeps a compiler with much error output from blocking
        // on a full pipe.
        string errors = compiler.StandardError.ReadToEnd();
        compiler.WaitForExit();
        Assert.True(compiler.ExitCode == 0, errors);
    }
}
