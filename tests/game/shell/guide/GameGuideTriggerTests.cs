/*
 * Tries guide triggers on their own, without a guide around them. Start hands a trigger a listener
 * that appends each reported readiness to m_Reports, the events are sent through EventSystem, and
 * the whole list is compared at the end, so a report too many fails as surely as a wrong one.
 */
using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Ostrel;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class GameGuideTriggerTests : EngineTest
{
    private readonly List<bool> m_Reports = [];

    /// <summary>
    /// A null stands for no parameter at all, which also accepts the home scene. The text 0 works
    /// like Home, and a name that is no scene is never ready here.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("Home", true)]
    [InlineData("0", true)]
    [InlineData("Gaming", false)]
    [InlineData("Attic", false)]
    public void BeforeAnyEventTheSceneCountsAsHome(string? scene, bool ready)
    {
        var trigger = new EnterSceneTrigger();
        trigger.SetParam(scene == null ? [] : [scene]);
        Assert.Equal(ready, trigger.isReady);
    }

    [Fact]
    public void APanelCountsAsClosedUntilAnotherClosesAlsoAcrossARestart()
    {
        var trigger = new UICloseTrigger();
        trigger.SetParam(["ShopPanel"]);
        Start(trigger);
        EventSystem.S.Send(EventID.OnPanelClose, UIID.ShopPanel);
        trigger.Stop();
        // Sent while the trigger is stopped, so it goes unheard and the restart still reports
        // true. A close without a panel changes nothing either; only the last EndPanel turns the
        // report to false.
        EventSystem.S.Send(EventID.OnPanelClose, "EndPanel");
        Start(trigger);
        EventSystem.S.Send(EventID.OnPanelClose);
        EventSystem.S.Send(EventID.OnPanelClose, "EndPanel");
        Assert.Equal([false, true, true, true, false], m_Reports);
    }

    [Theory]
    [InlineData(typeof(CheckBtnEnableTrigger), EventID.UnLockPicBtn, true, new[] { true })]
    [InlineData(typeof(GuidePropertyCompleteTrigger), EventID.OnGuidePropertyComplete, true, new[] { true })]
    [InlineData(typeof(TaskStartTrigger), EventID.OnTaskAdd, false, new[] { false, false })]
    [InlineData(typeof(TaskCompleteTrigger), EventID.TaskStateChanged, false, new[] { false, false, false })]
    public void OneShotTriggersFireOncePerStartAndTaskTriggersNever(Type type, EventID id, bool ready, bool[] reports)
    {
        var trigger = (ITrigger)Activator.CreateInstance(type)!;
        trigger.SetParam(["7"]);
        Start(trigger);
        EventSystem.S.Send(id, 7);
        // The repeat separates the kinds: a one-shot trigger stays silent, while a task trigger
        // may report again, but only false. The third event comes after Stop and adds nothing for
        // either.
        EventSystem.S.Send(id, 7);
        trigger.Stop();
        EventSystem.S.Send(id, 7);
        Assert.Equal(reports, m_Reports);
        Assert.Equal(ready, trigger.isReady);

        // A new start takes back the readiness that outlived Stop.
        Start(trigger);
        Assert.False(trigger.isReady);
    }

    private void Start(ITrigger trigger) => trigger.Start((ready, _) => m_Reports.Add(ready));
}
