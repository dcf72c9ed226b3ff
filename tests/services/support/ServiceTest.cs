using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Kestrow.Platform;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern;

namespace Ostrel.Services.Tests;

/// <summary>Runs the services on the shipped settings and the stand-ins, in an application without a game.</summary>
public abstract class ServiceTest : EngineTest
{
    /// <summary>Enough for the longest chain of answers at the start.</summary>
    protected const int StartFrames = 10;

    protected ServiceTest() => Install();

    protected StandIns StandIns { get; private set; } = null!;

    protected AnalyticsServices Sdks => StandIns.Analytics;

    protected static DataAnalysisMgr Hub => DataAnalysisMgr.S;

    protected static DataAnalysisConfig Section => SDKConfig.S.dataAnalysisConfig;

    /// <summary>A table's bytes. In its lines, "|" stands for the tab.</summary>
    protected static byte[] Table(string columns, params string[] rows) => Encoding.UTF8.GetBytes(
        string.Concat(Enumerable.Repeat(columns, 3).Concat(rows).Select(line => line.Replace('|', '\t') + "\n")));

    protected static void Refocus()
    {
        App.SetFocused(false);
        App.SetFocused(true);
    }

    protected void Start()
    {
        _ = Application.S;
        Host.Step(StartFrames);
    }

    /// <summary>Starts, and forgets the events of the start.</summary>
    protected void StartQuietly()
    {
        Start();
        AnalyticsStandIn[] services =
            [Sdks.Firebase, Sdks.AppsFlyer, Sdks.Facebook, Sdks.TalkingData, Sdks.Rangers, Sdks.ThinkingData];
        foreach (var service in services)
            service.TakeEvents();
    }

    /// <summary>Quits, and gets ready for another start some days later.</summary>
    protected void Reopen(double daysLater = 0)
    {
        Restart(() => Host.Clock.Advance(TimeSpan.FromDays(daysLater)));
        Install();
    }

    /// <summary>The events that have left the hub since the last time, as "name" or "name:label".</summary>
    protected List<string> TakeLabelled()
    {
        List<string> events =
        [
            .. Sdks.TalkingData.Events.Select(sent =>
                sent.Parameters == null ? sent.Name : $"{sent.Name}:{sent.Parameters["_label"]}"),
        ];
        Sdks.TalkingData.TakeEvents();
        return events;
    }

    private void Install()
    {
        StandIns = StandIns.Install();
        GameTemplates.Register();
    }

    private sealed class Application : AbstractApplicationMgr<Application>
    {
        protected override void InitThirdLibConfig() => SDKMgr.S.Init();
    }
}
