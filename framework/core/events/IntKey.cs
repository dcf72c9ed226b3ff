using System;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ostrel;

/// <summary>
/// Turns the keys of events, states and panels (integers or members of any enumeration) into integers.
/// </summary>
public static class IntKey
{
    /// <summary>The key's integer value. Allocates nothing for the usual 32-bit enumerations.</summary>
    public static int Of<T>(T key) where T : IConvertible =>
        typeof(T).IsEnum && Unsafe.SizeOf<T>() == sizeof(int)
            ? Unsafe.As<T, int>(ref key)
            : key.ToInt32(CultureInfo.InvariantCulture);
}
