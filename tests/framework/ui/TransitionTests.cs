using System;
using System.Collections.Generic;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class TransitionTests : WidgetTest
{
    private readonly ProbePanel m_Previous;

    public TransitionTests()
    {
        RegisterPanel<ProbePanel>(ProbeUI.First);
        RegisterPanel<ArrivingPanel>(ProbeUI.Second);
        RegisterPanel<TransitionPanel>(EngineUI.TransitionPanel, cacheCount: 1);
        RegisterPanel<ColorFadeTransition>(
            EngineUI.ColorFadeTransition, fade => fade.m_FadeImage = AddElement<RawImage>(fade), cacheCount: 1);
        m_Previous = Open<ProbePanel>(ProbeUI.First);
    }

    private static ArrivingPanel? Next => UI.FindPanel(ProbeUI.Second) as ArrivingPanel;

    private static bool IsOver =>
        UI.FindPanel(EngineUI.TransitionPanel) == null && UI.FindPanel(EngineUI.ColorFadeTransition) == null;

    private TransitionHelper.OpenParam Request => TransitionHelper.CreateBuilder()
        .SetPrePanel(m_Previous).SetNeedClosePrePanel(true).SetNextPanelUIID(ProbeUI.Second).SetOpenParam(7);

    [Fact]
    public void The_instant_transition_swaps_the_panels_and_leaves_no_loader_behind()
    {
        Request.Open();
        RunUntil(() => IsOver);

        Assert.Equal(["init", "open", "args(7)", "arrived"], Next!.Calls);
        Assert.False(m_Previous.IsAlive());
        ResLoader.DumpAllResLoaderState();
        Assert.DoesNotContain(Lines, line => line.Text.Contains("SwitchAnimPanel"));
        Assert.Empty(Logged(Severity.Error));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData((int)ProbeUI.Third, true)]
    [InlineData((int)ProbeUI.Many, true)]
    public void Without_a_next_panel_that_can_be_opened_the_transition_still_ends(int next, bool isReported)
    {
        UIDataTable.AddPanelData(ProbeUI.Many, null, "NoSuchTemplate");

        Request.SetNextPanelUIID(next).Open();
        RunUntil(() => IsOver);

        Assert.False(m_Previous.hasOpen);
        Assert.Equal(isReported, Logged(Severity.Error).Exists(line => line.Contains("next panel")));
    }

    [Fact]
    public void A_transition_panel_without_a_request_closes_at_once()
    {
        UI.OpenTopPanel(EngineUI.TransitionPanel, null, "no request");
        Host.Step();

        Assert.True(IsOver);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void A_colour_fade_covers_the_screen_before_the_swap_and_uncovers_it_after_its_delay(float delay)
    {
        var fade = Open<ColorFadeTransition>(EngineUI.ColorFadeTransition, Request);
        fade.m_FadeOutDelayTime = delay;

        Host.Run(0.4f);
        Assert.Equal(0.8f, fade.m_FadeImage.Alpha, 0.05f);
        Assert.True(m_Previous.hasOpen && Next == null);

        RunUntil(() => Next is { hasOpen: true });
        Assert.False(m_Previous.hasOpen);
        Host.Run(delay + 0.5f);
        Assert.Equal(0.5f, fade.m_FadeImage.Alpha, 0.05f);
        Assert.DoesNotContain("arrived", Next!.Calls);

        Host.Run(0.55f);
        Assert.True(IsOver);
        Assert.Contains("arrived", Next.Calls);
    }

    [Fact]
    public void A_new_request_takes_the_place_of_one_that_is_running()
    {
        Open<ColorFadeTransition>(EngineUI.ColorFadeTransition, Request);
        Host.Run(0.3f);

        Open<ColorFadeTransition>(EngineUI.ColorFadeTransition, TransitionHelper.CreateBuilder());
        Host.Run(1.4f);
        Assert.False(IsOver);
        Host.Run(0.2f);

        Assert.True(IsOver && m_Previous.hasOpen && Next == null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Halves_that_run_together_start_when_both_panels_are_open_and_may_end_in_any_order(bool inEndsFirst)
    {
        var action = new SimultaneousAction();
        Request.SetTransitionAction(action).Open();
        RunUntil(() => action.Halves.Count > 0);
        Assert.Equal([m_Previous, Next], action.Halves);
        Assert.True(m_Previous.hasOpen);

        var handler = action.transitionHandler!;
        Action[] ends = [handler.OnTransitionInFinish, handler.OnTransitionOutFinish];
        ends[inEndsFirst ? 0 : 1]();
        ends[inEndsFirst ? 1 : 0]();

        Assert.True(IsOver && !m_Previous.hasOpen);
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void The_round_wipe_shuts_for_the_swap_opens_again_and_is_removed()
    {
        var material = new Material();
        ResFactory.RegisterResCreate(FadeInOutAction.EffectTemplate, InternalRes.Allocate);
        BuiltInResources.Register(FadeInOutAction.EffectTemplate, () => UIRect.Create("Wipe").Object
            .Add<RawImage>().Object
            .Add(new SwitchAnimShaderEffect { m_Material = material }).Object);

        Request.SetTransitionAction(new FadeInOutAction()).Open();
        RunUntil(() => Next != null);
        Assert.Equal(-0.1f, material.GetFloat("_Radium"), 0.01f);
        var effect = Scenes.FindFirst<SwitchAnimShaderEffect>()!;
        Assert.Same(material, effect.m_Image!.Material);

        RunUntil(() => IsOver);
        Assert.Equal(0.46f, material.GetFloat("_Radium"), 0.01f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void A_wipe_without_its_template_is_reported_and_instant()
    {
        Request.SetTransitionAction(new FadeInOutAction()).Open();
        RunUntil(() => IsOver);

        Assert.Contains("arrived", Next!.Calls);
        Assert.Contains(Logged(Severity.Error), line => line.Contains("transition effect"));
    }

    private sealed class ArrivingPanel : ProbePanel
    {
        public override void OnTransitionFinish(bool mode) => Calls.Add(mode ? "arrived" : "left");
    }

    private sealed class SimultaneousAction : ITransitionAction
    {
        public List<AbstractPanel?> Halves { get; } = [];

        public ITransitionHandler? transitionHandler { get; set; }

        public bool transitionSameTime => true;

        public void PrepareTransition() => transitionHandler!.OnTransitionPrepareFinish();

        public void TransitionIn(AbstractPanel? panel) => Halves.Add(panel);

        public void TransitionOut(AbstractPanel? panel) => Halves.Add(panel);

        public void OnTransitionDestroy() { }

        public void OnNextPanelReady() { }
    }
}
