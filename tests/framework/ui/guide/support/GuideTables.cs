/*
 * Turns typed rows into the tab-separated bytes that the guide tables parse, and collects the
 * labels that the guides report. Load must run before a guide track starts, because it fills both
 * tables and makes this object the event logger.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;

namespace Ostrel.Tests;

public sealed record GuideRow(
    int Id, string Trigger = "EmptyTrigger", string Common = "", int Requires = 0, string Jump = "")
{
    /// <summary>
    /// The order of the fields must match the column line in Load, here and in StepRow, or values
    /// land in the wrong column.
    /// </summary>
    public override string ToString() => $"{Id}\t{Trigger}\t{Common}\t{Requires}\t{Jump}";
}

/// <summary>Step 102 belongs to guide 1.</summary>
public sealed record StepRow(
    int Id, string Command, string Trigger = "EmptyTrigger", string Common = "", int After = 0, bool Key = false)
{
    public override string ToString() => $"{Id}\t{Id / 100}\t{Trigger}\t{Command}\t{Common}\t{After}\t{(Key ? 1 : 0)}";
}

/// <summary>Fills the guide tables, and stands in for analytics to note which steps start and finish.</summary>
public sealed class GuideTables : IGuideEventLogger
{
    private readonly List<string> m_Labels = [];

    public void Load(GuideRow[] guides, params StepRow[] steps)
    {
        TDGuideTable.Parse(Table("Id\tTrigger\tCommonParam\tRequireGuideId\tJumpTrigger", guides));
        TDGuideStepTable.Parse(Table("Id\tGuideID\tTrigger\tCommand\tCommonParam\tRequireStepId\tKeyFrame", steps));
        GuideMgr.eventLogger = this;
    }

    /// <summary>The labels reported since the last call, between spaces.</summary>
    public string TakeReports()
    {
        string labels = string.Join(' ', m_Labels);
        // Without this a later assertion would see the earlier labels again.
        m_Labels.Clear();
        return labels;
    }

    /// <summary>
    /// An event of another name is kept with a question mark, so it shows up as a mismatch instead
    /// of being lost.
    /// </summary>
    void IGuideEventLogger.CustomEvent(string eventID, object? label) =>
        m_Labels.Add(eventID == "Guide" ? $"{label}" : $"{eventID}?");

    /// <summary>
    /// The column line is written three times, so the rows begin on the fourth line.
    /// </summary>
    private static byte[] Table(string columns, object[] rows) => Encoding.UTF8.GetBytes(
        string.Concat(Enumerable.Repeat<object>(columns, 3).Concat(rows).Select(line => $"{line}\n")));
}
