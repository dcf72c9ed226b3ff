/*
 * Carries one row of the table that TDSocialAdapterTable keys by id, with two text parameters that
 * MapColumns fills and whoever reads them interprets.
 */
namespace Ostrel;

/// <summary>One setting of the social layer.</summary>
public sealed class TDSocialAdapter : TDRow<TDSocialAdapter>
{
    private string m_Id = "";
    private string m_Param1 = "";
    private string m_Param2 = "";

    public string id => m_Id;
    public string param1 => m_Param1;
    public string param2 => m_Param2;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Param1", ref m_Param1);
        columns.Map("Param2", ref m_Param2);
    }
}
