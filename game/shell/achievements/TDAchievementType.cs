/*
 * Ties the Id and Process columns to private fields by reference; TDAchievementTypeTable takes its
 * row key from id.
 */
using Ostrel;

namespace Kestrow.Game;

/// <summary>One kind of achievement.</summary>
public sealed class TDAchievementType : TDRow<TDAchievementType>
{
    private EInt m_Id;
    private string m_Process = "";

    public int id => m_Id;
    public string process => m_Process;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Process", ref m_Process);
    }
}
