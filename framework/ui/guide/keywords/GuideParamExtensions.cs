using System;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ostrel;

/// <summary>Reads the values given to <see cref="IKeywordObject.SetParam"/>. Any of them may be missing.</summary>
public static class GuideParamExtensions
{
    /// <summary>False, with a warning in the name of the reader's class, when there are no values.</summary>
    public static bool CheckNotEmpty([NotNullWhen(true)] this object?[]? pv, IKeywordObject reader)
    {
        if (pv is { Length: > 0 })
            return true;
        Log.w("{0} Init With Invalid Param.", reader.GetType().Name);
        return false;
    }

    public static string? TextAt(this object?[]? pv, int index) => pv.ValueAt(index) as string;

    public static IUINodeFinder? FinderAt(this object?[]? pv, int index) => pv.ValueAt(index) as IUINodeFinder;

    public static bool FlagAt(this object?[]? pv, int index, bool fallback) =>
        index < pv?.Length ? Helper.String2Bool(pv.TextAt(index)) : fallback;

    /// <summary>The number behind an enumeration's full name and a member's name; -1, logged, without one.</summary>
    public static int EnumValue(string? typeName, string? member)
    {
        if (member != null && TypeLookup.Find(typeName) is { IsEnum: true } type && Enum.IsDefined(type, member))
            return Convert.ToInt32(Enum.Parse(type, member), CultureInfo.InvariantCulture);

        Log.e("Not Find Enum Member:{0}.{1}", typeName, member);
        return -1;
    }

    private static object? ValueAt(this object?[]? pv, int index) => index < pv?.Length ? pv[index] : null;
}
