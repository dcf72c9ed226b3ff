/*
 * Takes over as the game's ad services by assigning itself to SDKMgr.ads when constructed. The
 * calls that pass on remote settings each leave one line of text in RemoteValues, in call order,
 * so that a test can compare them with plain strings. Init only logs.
 */
using System.Collections.Generic;

namespace Ostrel.Services.Tests;

/// <summary>Takes the ad layer's place, and notes what it is told.</summary>
internal sealed class AdLayerRecorder : IAdServices
{
    public AdLayerRecorder() => SDKMgr.ads = this;

    public List<string> RemoteValues { get; } = [];

    public void Init() => Log.i("Init[Ads]");

    public void ReInitAllAdData() => RemoteValues.Add("tables");

    public void InitRemoteInterCd(string rule) => RemoteValues.Add($"rule {rule}");

    public void InitRevenueMilestones(string top50, string top40, string top30, string top20, string top10) =>
        RemoteValues.Add($"revenue {top50} {top40} {top30} {top20} {top10}");

    public void InitFirstDayMilestones(
        string levels40, string levels35, string levels30, string videos40, string videos35, string videos30) =>
        RemoteValues.Add($"first day {levels40} {levels35} {levels30} {videos40} {videos35} {videos30}");
}
