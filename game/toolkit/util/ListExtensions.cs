using System;
using System.Collections.Generic;

/// <summary>Lists used as sets, and deep copies of lists.</summary>
public static class ListExtensions
{
    /// <summary>False if the list has the value already.</summary>
    public static bool AddNoRepeat<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;
        list.Add(value);
        return true;
    }

    /// <summary>False if any of the values was left out as a repeat.</summary>
    public static bool AddRangeNoRepeat<T>(this List<T> list, List<T> valueList)
    {
        bool addedAll = true;
        foreach (var value in valueList)
            addedAll &= list.AddNoRepeat(value);
        return addedAll;
    }

    /// <summary>A list of the elements' own copies.</summary>
    public static List<T?> Clone<T>(this List<T> list) where T : class, ICloneable =>
        list.ConvertAll(element => element?.Clone() as T);

    /// <summary>The elements that <paramref name="valueList"/> lacks, repeats included.</summary>
    public static List<T> UnincludeListRange<T>(this List<T> list, List<T> valueList) =>
        list.FindAll(element => !valueList.Contains(element));
}
