using System.Linq;

namespace Ostrel;

public static partial class Helper
{
    /// <summary>The items from <paramref name="start"/> on; none for a start outside the array.</summary>
    public static string[] NewStringList(string[]? texts, int start) => Tail(texts, start);

    /// <inheritdoc cref="NewStringList"/>
    public static object[] NewArgList(object[]? args, int start) => Tail(args, start);

    /// <summary>An integer argument, or one given as text; otherwise 0.</summary>
    public static int QueryIntArgs(object?[]? args, int index) => args?.ElementAtOrDefault(index) switch
    {
        int number => number,
        string text => String2Int(text),
        _ => 0,
    };

    public static bool QueryBoolArgs(object?[]? args, int index) => args?.ElementAtOrDefault(index) is true;

    public static float QueryFloatArgs(object?[]? args, int index) => args?.ElementAtOrDefault(index) as float? ?? 0f;

    /// <summary>Both arrays in one; empty when either is missing.</summary>
    public static T[] MergerArray<T>(T[]? first, T[]? second) =>
        first is null || second is null ? [] : [.. first, .. second];

    private static T[] Tail<T>(T[]? items, int start) => items is null || start < 0 ? [] : [.. items.Skip(start)];
}
