/*
 * Carries one row of the table that TDAdNativeViewTable keys by id, filled through MapColumns and
 * read through get-only properties.
 */
namespace Ostrel;

/// <summary>The layout and size of one native ad view.</summary>
public sealed class TDAdNativeView : TDRow<TDAdNativeView>
{
    private string m_Id = "";
    private string m_LayoutName = "";
    private string m_WidthType = "";
    private EFloat m_Width = 0f;
    private string m_InteractiveArea = "";
    private string m_HeightType = "";
    private EFloat m_Height = 0f;

    public string id => m_Id;
    public string layoutName => m_LayoutName;
    public string widthType => m_WidthType;
    public float width => m_Width;
    public string interactiveArea => m_InteractiveArea;
    public string heightType => m_HeightType;
    public float height => m_Height;

    /// <summary>
    /// The strings are the column names asked for, so they must follow the table data, while the
    /// fields can be renamed freely. A field with no line here keeps its initial value.
    /// </summary>
    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("LayoutName", ref m_LayoutName);
        columns.Map("WidthType", ref m_WidthType);
        columns.Map("Width", ref m_Width);
        columns.Map("InteractiveArea", ref m_InteractiveArea);
        columns.Map("HeightType", ref m_HeightType);
        columns.Map("Height", ref m_Height);
    }
}
