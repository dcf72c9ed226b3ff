using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>One row of a configuration table. Columns are found by name, so their order in the file is free.</summary>
public abstract class TDRow<TSelf> where TSelf : TDRow<TSelf>, new()
{
    private static readonly List<string> s_ColumnNames = ListColumnNames();

    /// <summary>The field number of each column that this class reads.</summary>
    public static Dictionary<string, int> GetFieldHeadIndex() =>
        s_ColumnNames.Index().ToDictionary(column => column.Item, column => column.Index);

    /// <summary>Fills the members from the reader's current row, and leaves the reader on the next one.</summary>
    /// <param name="filedIndex">For each column of the file, its field number or -1.</param>
    public virtual void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        var cells = new string?[s_ColumnNames.Count];
        for (int col = dataR.MoreFieldOnRow(); col >= 0; col = dataR.MoreFieldOnRow())
        {
            if (filedIndex[col] >= 0)
                cells[filedIndex[col]] = dataR.ReadString();
            else
                dataR.SkipField();
        }
        MapColumns(new TableColumns(cells, dataR));
    }

    /// <summary>Runs once the row has been read: the place to derive values from its cells.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>Calls <c>columns.Map("Name", ref m_Name)</c> for every column, always in the same order.</summary>
    protected abstract void MapColumns(TableColumns columns);

    private static List<string> ListColumnNames()
    {
        var names = new List<string>();
        new TSelf().MapColumns(new TableColumns(names));
        return names;
    }
}
