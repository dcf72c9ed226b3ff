using Ostrel;

namespace Kestrow.Game;

/// <summary>One course of the "level" table.</summary>
public sealed class TDLevel : TDRow<TDLevel>
{
    private EInt m_Id;
    private string? m_Data;

    public int id => m_Id;

    /// <summary>The station ids in course order, joined by "_"; null for a row without the column.</summary>
    public string? data => m_Data;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Data", ref m_Data!);
    }
}
