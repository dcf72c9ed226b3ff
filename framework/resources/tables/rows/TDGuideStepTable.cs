using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>The steps of all tutorial guides by id.</summary>
public sealed class TDGuideStepTable() : TDTable<TDGuideStepTable, int, TDGuideStep>("guide_step", row => row.id)
{
    /// <summary>A new list of one guide's steps, in table order.</summary>
    public static List<TDGuideStep> GetDataAsGuideID(int guideID) =>
        [.. dataList.Where(step => step.guideID == guideID)];

    public static TDGuideStep? GetGuideFirstStep(int guideID) =>
        dataList.FirstOrDefault(step => step.guideID == guideID);

    public static TDGuideStep? GetGuideLastStep(int guideID) =>
        dataList.LastOrDefault(step => step.guideID == guideID);
}
