using System;
using System.Globalization;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>The game's constants. A row is reached by the member of an enumeration that its key names.</summary>
public sealed class TDConstTable() : TDTable<TDConstTable, string, TDConst>("const", row => row.key)
{
    private static TDConst?[] m_DataArray = [];

    static TDConstTable() => StaticState.OnReset(() => m_DataArray = []);

    public static int Count => count;

    // The rows are reached through the map and the enumeration's array alone.
    protected override bool KeepsRowList => false;

    /// <summary>Binds the rows to the members of an enumeration. A later parse needs a new call.</summary>
    public static void InitArrays(Type? enumType)
    {
        if (enumType is not { IsEnum: true })
        {
            Log.e("TDConstTable InitArrays Needs An Enum, Not {0}", enumType);
            return;
        }
        int largest = Enum.GetValues(enumType).Cast<Enum>().Select(ToIndex).DefaultIfEmpty(-1).Max();
        var rows = new TDConst?[largest + 1];
        for (int i = 0; i < rows.Length; i++)
        {
            if (Enum.GetName(enumType, i) is { } name)
                TryGetData(name, out rows[i]);
        }
        m_DataArray = rows;
    }

    /// <summary>The row bound to an enumeration value; null, without a message, when that member has none.</summary>
    public static TDConst? GetData(int index)
    {
        if (index >= 0 && index < m_DataArray.Length)
            return m_DataArray[index];

        Log.e("Can't find key {0} in TDConst", index);
        return null;
    }

    public static int QueryInt(Enum? key, int defaultValue = 0) => GetData(ToIndex(key))?.IntVal ?? defaultValue;

    public static float QueryFloat(Enum? key, float defaultValue = 0f) =>
        GetData(ToIndex(key))?.FloatVal ?? defaultValue;

    public static string QueryString(Enum? key, string defaultValue = "") =>
        GetData(ToIndex(key))?.value ?? defaultValue;

    /// <summary>A constant works out its number before it is offered, whether the table takes it or not.</summary>
    protected override void AddRow(TDConst row)
    {
        row.Reset();
        base.AddRow(row);
    }

    // No member is no index: a conversion would make it 0 and find the first member's row.
    private static int ToIndex(Enum? key) => key == null ? -1 : Convert.ToInt32(key, CultureInfo.InvariantCulture);
}
