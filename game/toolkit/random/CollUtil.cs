using System.Collections.Generic;
using System.Linq;
using Ostrel;
using Tern;

namespace FloxUtil;

/// <summary>Shuffling and printing of collections.</summary>
public static class CollUtil
{
    /// <summary>Shuffles in place, such that no element keeps its position.</summary>
    public static void SortRandom<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
            Swap(list, i, Rng.Range(0, i));
    }

    public static void Swap<T>(IList<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>Logs the elements as one error line, each followed by <paramref name="split"/>.</summary>
    public static void Print<T>(IEnumerable<T> iEnumerable, char split) =>
        Log.e("{0}", string.Concat(iEnumerable.Select(item => $"{item}{split}")));
}
