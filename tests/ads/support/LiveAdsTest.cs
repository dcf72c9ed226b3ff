using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Kestrow.Game;
using Kestrow.Platform;
using Kestrow.Templates;
using Kestrow.Testing;

namespace Ostrel.Ads.Tests;

/// <summary>Runs the services and the MAX road on the stand-ins, in an application without a game.</summary>
public abstract class LiveAdsTest : EngineTest
{
    /// <summary>Enough for the longest chain of answers.</summary>
    private const int AnswerFrames = 12;

    protected LiveAdsTest() => Install();

    protected StandIns StandIns { get; private set; } = null!;

    protected MaxStandIn Max => StandIns.Max;

    protected FirebaseStandIn Firebase => StandIns.Analytics.Firebase;

    /// <summary>Loads the unit table: "Reward0", "Inter0" and further rows, with "|" for the tab.</summary>
    protected static void LoadUnits(params string[] more) => TDAdConfigApplovinMaxTable.Parse(
        Table("AdInterface|AdType|UnitIDAndroid|UnitIDIos", ["Reward0|2|video|-", "Inter0|1|pause|-", .. more]));

    /// <summary>The file of a table. In its lines "|" stands for the tab, and "," for "|".</summary>
    protected static byte[] Table(string head, params string[] rows) => Encoding.UTF8.GetBytes(
        string.Join('\n', [head, head, head, .. rows, ""]).Replace('|', '\t').Replace(',', '|'));

    protected void Launch()
    {
        _ = Application.S;
        Settle();
    }

    /// <summary>Starts with the units loaded, and forgets the events of the start.</summary>
    protected void Start(params string[] moreUnits)
    {
        LoadUnits(moreUnits);
        Launch();
        TakeEvents();
        Firebase.TakeEvents();
    }

    protected void Settle() => Host.Step(AnswerFrames);

    /// <summary>Quits, and gets ready for another start some time later.</summary>
    protected void Reopen(double daysLater = 0)
    {
        Restart(() => Host.Clock.Advance(TimeSpan.FromDays(daysLater)));
        Install();
    }

    protected void CloseAd()
    {
        Host.Click(Max.Placeholder!.close);
        Settle();
    }

    /// <summary>The hub's events since the last time, with their parameters, if their text holds a part.</summary>
    protected List<string> TakeEvents(string part = "") =>
    [
        .. StandIns.Analytics.Rangers.TakeEvents()
            .Where(sent => sent.Contains(part))
            .Select(sent => sent.Replace(" {null=null}", "")),
    ];

    private void Install()
    {
        StandIns = StandIns.Install();
        GameTemplates.Register();
    }

    private sealed class Application : AbstractApplicationMgr<Application>
    {
        protected override void InitThirdLibConfig()
        {
            UIDataModule.RegisterStaticPanel();
            UIDataTable.AddPanelData(EngineUI.FloatMessagePanel, null, "Common/FloatMessagePanel", true, 1);
            SDKMgr.ads = new AdServices();
            SDKMgr.S.Init();
        }
    }
}
