using System;
using System.Collections.Generic;
using System.Linq;
using Tern;

namespace FloxUtil;

/// <summary>Chances and random picks, drawn from the engine's random source.</summary>
public static class RandomUtil
{
    /// <summary>True with a chance in per cent.</summary>
    public static bool IsTrue(int probability) => Rng.Range(1, 101) <= probability;

    /// <summary>True with a chance from 0 to 1.</summary>
    public static bool IsTrue(float probability) => probability > 0 && (probability >= 1 || Rng.Value <= probability);

    public static T GetRandom<T>(IEnumerable<T> coll) => GetFromCollSame(coll, 1)[0];

    /// <summary>Uniform picks. Unless <paramref name="isSame"/> allows repeats, they end with the elements.</summary>
    public static T[] GetRandom<T>(IEnumerable<T>? coll, int count, bool isSame)
    {
        if (coll == null || count <= 0)
            return [];
        return isSame ? GetFromCollSame(coll, count) : GetFromCollNotSame(coll, count);
    }

    /// <summary>One key, picked by its weight.</summary>
    public static T? GetRandom<T>(Dictionary<T, float> dic) where T : notnull => GetRandom(dic, 1, isSame: true)[0];

    /// <summary>Keys picked by their weights. A pick with no weight left to draw from is the default value.</summary>
    public static T?[] GetRandom<T>(Dictionary<T, float> dic, int count, bool isSame) where T : notnull
    {
        var picks = new T?[Math.Max(count, 0)];
        var candidates = dic.Where(entry => entry.Value > 0).ToList();
        for (int slot = 0; slot < count && candidates.Count > 0; slot++)
        {
            SetThreshold(candidates, out var threshold, out var data);
            int index = IndexOfDraw(threshold, Rng.Range(0, threshold[^1]));
            picks[slot] = data[index];
            if (!isSame)
                candidates.RemoveAt(index);
        }
        return picks;
    }

    /// <summary>The first running total above a draw. The grand total itself belongs to the last key.</summary>
    internal static int IndexOfDraw(List<float> threshold, float draw) =>
        threshold.FindIndex(total => total > draw) is >= 0 and var index ? index : threshold.Count - 1;

    private static void SetThreshold<T>(List<KeyValuePair<T, float>> dic, out List<float> threshold, out List<T> data)
    {
        (threshold, data) = ([], []);
        float total = 0;
        foreach (var (key, weight) in dic)
        {
            threshold.Add(total += weight);
            data.Add(key);
        }
    }

    private static T[] GetFromCollSame<T>(IEnumerable<T> coll, int count)
    {
        var items = coll as T[] ?? [.. coll];
        if (items.Length == 0)
            throw new ArgumentException("There is nothing to pick from.", nameof(coll));
        var picks = new T[count];
        for (int i = 0; i < count; i++)
            picks[i] = items[Rng.Range(0, items.Length)];
        return picks;
    }

    private static T[] GetFromCollNotSame<T>(IEnumerable<T> coll, int count)
    {
        List<T> items = [.. coll];
        CollUtil.SortRandom(items);
        return [.. items.Take(count)];
    }
}
