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
    public static bool IsTrue(float probability) => probability > 0 && (probability >= 1 || Rng.Range(0f, 1f) <= probability);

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

    /// <summary>
    /// Keys picked by their weights. A pick with no weight left to draw from is the default value; a draw that
    /// comes out at the remaining total itself belongs to the last key that still has weight, so a table of positive
    /// weights always gives a key.
    /// </summary>
    public static T?[] GetRandom<T>(Dictionary<T, float> dic, int count, bool isSame) where T : notnull
    {
        var picks = new T?[Math.Max(count, 0)];
        SetThreshold(dic, out var threshold, out var data);
        for (int slot = 0; slot < count; slot++)
        {
            float total = threshold.Count > 0 ? threshold[^1] : 0;
            int index = IndexOfDraw(threshold, Rng.Range(0, total));
            if (index < 0)
                continue;
            picks[slot] = data[index];
            if (!isSame)
                TakeOut(threshold, data, index);
        }
        return picks;
    }

    /// <summary>The first running total above a draw; at the total itself, the last entry with weight; else -1.</summary>
    internal static int IndexOfDraw(List<float> threshold, float draw)
    {
        int index = threshold.FindIndex(total => total > draw);
        if (index >= 0 || threshold.Count == 0 || draw < threshold[^1])
            return index;
        for (int k = threshold.Count - 1; k >= 0; k--)
        {
            if (threshold[k] > (k == 0 ? 0 : threshold[k - 1]))
                return k;
        }
        return -1;
    }

    private static void TakeOut<T>(List<float> threshold, List<T> data, int index)
    {
        float weight = threshold[index] - (index == 0 ? 0 : threshold[index - 1]);
        threshold.RemoveAt(index);
        data.RemoveAt(index);
        for (int k = index; k < threshold.Count; k++)
            threshold[k] -= weight;
    }

    private static void SetThreshold<T>(Dictionary<T, float> dic, out List<float> threshold, out List<T> data)
        where T : notnull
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
