using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text;
using Tern;
using Tern.Android;

namespace Duskwright.Game;

/// <summary>The toolkit's odds and ends. The draws come from the engine's <see cref="Rng"/>.</summary>
public static partial class Util
{
    private const string AndroidClass = "com.duskwright.androidlib.Util";
    private const uint LargestRoman = 3999;

    private static readonly (string Symbol, uint Value)[] s_Numerals =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    /// <summary>Calls the toolkit's Android helper. A failure is only warned of.</summary>
    public static void AndroidLibCallStatic(string func) => CallAndroid(func, helper =>
    {
        helper.CallStatic(func);
        return true;
    });

    /// <inheritdoc cref="AndroidLibCallStatic"/>
    public static T? AndroidLibCallStatic<T>(string func) => CallAndroid(func, helper => helper.CallStatic<T>(func));

    public static string ToRoman(uint number)
    {
        uint left = uint.Min(number, LargestRoman);
        var text = new StringBuilder();
        foreach (var (symbol, value) in s_Numerals)
        {
            for (; left >= value; left -= value)
                text.Append(symbol);
        }
        return text.ToString();
    }

    /// <summary>The centre of an inner circle placed at random wholly inside an outer one.</summary>
    public static Vector2 PointOfRandom(Vector2 point, float radius_outer, float radius_inner)
    {
        float radius = radius_outer - radius_inner;
        Vector2 offset;
        do
            offset = new Vector2(Rng.Range(-radius, radius), Rng.Range(-radius, radius));
        while (offset.LengthSquared() > radius * radius);
        return point + offset;
    }

    public static bool IsInRegion(float x_off, float y_off, float distance) =>
        x_off * x_off + y_off * y_off <= distance * distance;

    /// <summary>Whether the inner circle touches or crosses the outer one's edge.</summary>
    public static bool IsIntersect(Vector2 p_outer, float r_outer, Vector2 p_inner, float r_inner) =>
        r_outer <= Vector2.Distance(p_outer, p_inner) + r_inner;

    public static T? GetRandomElement<T>(IReadOnlyList<T> arr) =>
        arr.Count > 0 ? arr[Rng.Range(0, arr.Count)] : default;

    /// <summary>Leaves <paramref name="item"/> alone when there is nothing to draw.</summary>
    public static void GetRandomElement<T>(IReadOnlyList<T> arr, ref T item)
    {
        if (arr.Count > 0)
            item = GetRandomElement(arr)!;
    }

    /// <summary>
    /// Appends random indices that <paramref name="indexArr"/> lacks, while there are any; or, asked for at least as
    /// many as there are elements, every index in order.
    /// </summary>
    public static void GetRandomAmountElementUnRepeat<T>(IReadOnlyList<T> arr, int amount, ref List<int> indexArr)
    {
        var indices = Enumerable.Range(0, arr.Count);
        if (amount >= arr.Count)
        {
            indexArr.AddRange(indices);
            return;
        }

        int wanted = indexArr.Count + int.Min(amount, indices.Except(indexArr).Count());
        while (indexArr.Count < wanted)
        {
            int index = Rng.Range(0, arr.Count);
            if (!indexArr.Contains(index))
                indexArr.Add(index);
        }
    }

    private static T? CallAndroid<T>(string func, Func<JavaClass, T> call)
    {
        try
        {
            return call(new JavaClass(AndroidClass));
        }
        catch (Exception exception)
        {
            GameConsole.Warning("Something went wrong when calling " + func);
            GameConsole.Warning(exception.ToString());
            return default;
        }
    }
}
