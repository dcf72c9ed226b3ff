using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.InteropServices;
using Tern;

namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>Stores a value. True if it took the place of another.</summary>
    public static bool AddAndCover<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value)
    {
        bool existed = map.ContainsKey(key);
        map[key] = value;
        return existed;
    }

    /// <summary>Appends a value unless the list has it. True if it was appended.</summary>
    public static bool AddNoRepeat<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;

        list.Add(value);
        return true;
    }

    /// <summary>Appends the values that the list lacks. True if all of them were appended.</summary>
    public static bool AddRangeNoRepeat<T>(this List<T> list, IEnumerable<T> values)
    {
        bool allNew = true;
        foreach (var value in values)
            allNew &= list.AddNoRepeat(value);
        return allNew;
    }

    /// <summary>Removes every occurrence of each of the values.</summary>
    public static void RemoveListRange<T>(this List<T> list, IEnumerable<T> values) =>
        list.RemoveAll(values.ToHashSet().Contains);

    /// <summary>The stored value, or the default when the key is absent.</summary>
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) =>
        map.TryGetValue(key, out var value) ? value : default;

    /// <inheritdoc cref="GetValue"/>
    public static TValue? TryGetValue<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) => map.GetValue(key);

    /// <summary>The key of the last entry with that value, or the default.</summary>
    public static TKey? GetKey<TKey, TValue>(this IDictionary<TKey, TValue> map, TValue value) =>
        map.LastOrDefault(entry => EqualityComparer<TValue>.Default.Equals(entry.Value, value)).Key;

    /// <summary>Moves the items into a new list in random order, leaving this one empty.</summary>
    public static List<T> GetRandomList<T>(this List<T> list)
    {
        var drawn = new List<T>(list.Count);
        while (list.Count > 0)
        {
            int index = RandomHelper.Range(0, list.Count);
            drawn.Add(list[index]);
            list.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>Shuffles in place with a generator of its own, so the shared sequence is left alone.</summary>
    public static void ShuffleList<T>(this List<T> list) =>
        new Random(unchecked((int)WallClock.Now.Ticks)).Shuffle(CollectionsMarshal.AsSpan(list));

    public static T[] SubArray<T>(this T[] array, int index, int length) => array[index..(index + length)];

    public static string ToStr<T>(this List<T> list) => $"List ToString:{string.Concat(list)}";
}
