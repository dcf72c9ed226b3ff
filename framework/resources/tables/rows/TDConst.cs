namespace Ostrel;

/// <summary>A named constant, readable as text, integer or float.</summary>
public sealed class TDConst : TDRow<TDConst>
{
    private EInt m_Id = 0;
    private string m_Key = "";
    private string m_Value = "";
    private EInt m_IntVal = 0;
    private EFloat m_FloatVal = 0f;

    public int id => m_Id;
    public string key => m_Key;
    public string value => m_Value;
    public string StringVal => m_Value;
    public int IntVal => m_IntVal;
    public float FloatVal => m_FloatVal;

    /// <summary>A constant has no fixed type: whoever reads it decides.</summary>
    public DataStreamReader.FieldType GetFieldTypeInNew(string fieldName) => DataStreamReader.FieldType.Unkown;

    public override void Reset()
    {
        m_IntVal = Helper.String2Int(m_Value);
        m_FloatVal = Helper.String2Float(m_Value);
    }

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Key", ref m_Key);
        columns.Map("Value", ref m_Value);
    }
}
