/*
 * Holds the cells of one ad row, plus a birthday parsed from them. TDRow calls MapColumns to fill
 * the members from the file; after the row has been offered to its table, Reset parses the
 * birthday and lower-cases the platform. Code may also set some of the members directly, without a
 * file.
 */
using System;

namespace Ostrel;

/// <summary>One ad unit of a mediation network.</summary>
public sealed class TDAdConfig : TDRow<TDAdConfig>
{
    private string m_Id = "";
    private int m_AdType;
    private string m_AdInterface = "";
    private string m_AdPlatform = "";
    private int m_Ecpm;
    private string m_Keyword = "";
    private int m_Gender;
    private string m_Birthday = "";
    private bool m_ForFamilies;
    private bool m_ForChild;
    private string m_UnitIDAndroid = "";
    private string m_UnitIDIos = "";
    private DateTime m_BirthdayTime;
    private bool m_IsBirthDayConfiged;

    public string id { get => m_Id; set => m_Id = value; }
    public int adType { get => m_AdType; set => m_AdType = value; }
    public string adInterface { get => m_AdInterface; set => m_AdInterface = value; }
    public string adPlatform { get => m_AdPlatform; set => m_AdPlatform = value; }
    public int ecpm { get => m_Ecpm; set => m_Ecpm = value; }
    public string keyword => m_Keyword;
    public int gender => m_Gender;
    public bool forFamilies => m_ForFamilies;
    public bool forChild => m_ForChild;

    /// <summary>Year, month and day, joined by "_".</summary>
    public string birthday => m_Birthday;

    public bool isBirthDayConfiged => m_IsBirthDayConfiged;

    /// <summary>The unit id on this platform. Writing sets it for both.</summary>
    public string unitID { get => m_UnitIDAndroid; set => m_UnitIDAndroid = m_UnitIDIos = value; }

    /// <summary>
    /// Stays at DateTime's default until Reset has parsed a valid birthday, so check
    /// isBirthDayConfiged first.
    /// </summary>
    public DateTime GetBirthDayTime() => m_BirthdayTime;

    public override void Reset()
    {
        InitBirthdayDateTime();
        // Invariant casing gives the same platform name whatever the device's culture.
        m_AdPlatform = m_AdPlatform.ToLowerInvariant();
    }

    protected override void MapColumns(TableColumns columns)
    {
        // The call order gives the field numbers: Id is 0, AdType 1, UnitIDIos 11. The same calls
        // run once on a blank row to collect the names, so none may depend on a cell's value. A
        // column that the file lacks leaves its member unchanged.
        columns.Map("Id", ref m_Id);
        columns.Map("AdType", ref m_AdType);
        columns.Map("AdInterface", ref m_AdInterface);
        columns.Map("AdPlatform", ref m_AdPlatform);
        columns.Map("Ecpm", ref m_Ecpm);
        columns.Map("Keyword", ref m_Keyword);
        columns.Map("Gender", ref m_Gender);
        columns.Map("Birthday", ref m_Birthday);
        columns.Map("ForFamilies", ref m_ForFamilies);
        columns.Map("ForChild", ref m_ForChild);
        columns.Map("UnitIDAndroid", ref m_UnitIDAndroid);
        columns.Map("UnitIDIos", ref m_UnitIDIos);
    }

    private void InitBirthdayDateTime()
    {
        // Fewer than three parts, as in an empty cell, mean no birthday; parts after the third are
        // ignored.
        if (Helper.String2IntArray(m_Birthday, "_") is not [int year, int month, int day, ..])
            return;

        // The constructor throws for a month of 13, before either member is assigned, so the flag
        // stays false.
        try
        {
            (m_BirthdayTime, m_IsBirthDayConfiged) = (new DateTime(year, month, day), true);
        }
        catch (ArgumentOutOfRangeException)
        {
            // One impossible date would otherwise end the parse and lose every ad unit after it.
            Log.e("Invalid Birthday {0} In TDAdConfig {1}", m_Birthday, m_Id);
        }
    }
}
