using System.Collections.Generic;
using System.Linq;

/// <summary>Forgiving reads and writes of a map.</summary>
public static class DictionaryExtensions
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        /// <summary>Stores a value. True if it replaced another.</summary>
        public bool AddAndCover(TKey key, TValue value)
        {
            bool covers = map.ContainsKey(key);
            map[key] = value;
            return covers;
        }

        /// <summary>The last key that holds a value.</summary>
        public TKey? GetKey(TValue value) => map.LastOrDefault(entry => Equals(entry.Value, value)).Key;

        public TValue? GetValue(TKey key) => map.GetValueOrDefault(key);
    }
}
