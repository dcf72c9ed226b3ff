/*
 * Carries one row of the table that TDAdConfigApplovinMaxTable keys by adInterface. MapColumns
 * pairs column names with private fields, and the properties give read-only access to them.
 */
namespace Ostrel;

/// <summary>One ad unit of the MAX adapter.</summary>
public sealed class TDAdConfigApplovinMax : TDRow<TDAdConfigApplovinMax>
{
    private string m_AdInterface = "";
    private EInt m_AdType = 0;
    private string m_UnitIDAndroid = "";
    private string m_UnitIDIos = "";

    public string adInterface => m_AdInterface;

    /// <summary>0 banner, 1 interstitial, 2 rewarded.</summary>
    public int adType => m_AdType;

    public string unitIDAndroid => m_UnitIDAndroid;
    public string unitIDIos => m_UnitIDIos;

    /// <summary>
    /// Each field goes by ref, so mapping can assign it directly.
    /// </summary>
    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("AdInterface", ref m_AdInterface);
        columns.Map("AdType", ref m_AdType);
        columns.Map("UnitIDAndroid", ref m_UnitIDAndroid);
        columns.Map("UnitIDIos", ref m_UnitIDIos);
    }
}
