using Tern;

namespace Ostrel;

/// <summary>The way to the application's one <see cref="IDataRecord"/>.</summary>
public static class DataRecord
{
    private static IDataRecord? s_Record;

    static DataRecord() => StaticState.OnReset(() => s_Record = null);

    public static IDataRecord S
    {
        get
        {
            if (s_Record == null)
            {
                s_Record = new DataRecord_Default();
                s_Record.Init();
            }
            return s_Record;
        }
    }

    /// <summary>Replaces the record by one that is already initialised.</summary>
    public static void SetInstance(IDataRecord? record) => s_Record = record ?? s_Record;
}
