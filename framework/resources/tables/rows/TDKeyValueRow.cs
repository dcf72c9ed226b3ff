namespace Ostrel;

/// <summary>A row of two text columns, "Id" and "Value".</summary>
public abstract class TDKeyValueRow<TSelf> : TDRow<TSelf> where TSelf : TDKeyValueRow<TSelf>, new()
{
    protected string m_Id = "";
    protected string m_Value = "";

    public string id => m_Id;
    public string value => m_Value;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Value", ref m_Value);
    }
}
