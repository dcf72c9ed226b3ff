/*
 * Drives a panel transition from request to end and checks the swap of two panels, with the
 * instant, colour fade, simultaneous and round wipe variants. The constructor registers the panels
 * and opens the previous one; a test then opens Request, or hands it to a fade panel, and steps
 * the host until IsOver. Next and IsOver ask the UI manager afresh at each read, so they follow
 * the transition as frames pass. What happened is read from the panels' Calls lists, the log lines
 * and the drawn values.
 */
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
    /// <summary>
    /// The panel that Request asks to close. It can be opened only after its type is registered,
    /// hence last in the constructor.
    /// </summary>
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

    /// <summary>
    /// Null until the transition has opened the second panel, so a null here also proves that the
    /// swap has not happened yet.
    /// </summary>
    private static ArrivingPanel? Next => UI.FindPanel(ProbeUI.Second) as ArrivingPanel;

    /// <summary>
    /// Looks at both transition panels, since a request ends up in one or the other depending on
    /// the test.
    /// </summary>
    private static bool IsOver =>
        UI.FindPanel(EngineUI.TransitionPanel) == null && UI.FindPanel(EngineUI.ColorFadeTransition) == null;

    /// <summary>
    /// Runs the builder chain again at each read, so a test can add its own settings to the result.
    /// The 7 comes back as "args(7)" in the calls of the next panel.
    /// </summary>
    private TransitionHelper.OpenParam Request => TransitionHelper.CreateBuilder()
        .SetPrePanel(m_Previous).SetNeedClosePrePanel(true).SetNextPanelUIID(ProbeUI.Second).SetOpenParam(7);

    [Fact]
    public void TheInstantTransitionSwapsThePanelsAndLeavesNoLoaderBehind()
    {
        Request.Open();
        RunUntil(() => IsOver);

        // Comparing the whole list fixes the order and also shows that the arrival is told once,
        // after the open arguments.
        Assert.Equal(["init", "open", "args(7)", "arrived"], Next!.Calls);
        Assert.False(m_Previous.IsAlive());
        // The dump writes the loader states to the log, so it has to run before the lines are
        // searched.
        ResLoader.DumpAllResLoaderState();
        Assert.DoesNotContain(Lines, line => line.Text.Contains("SwitchAnimPanel"));
        Assert.Empty(Logged(Severity.Error));
    }

    /// <summary>
    /// -1 means that no next panel is wanted and is not reported. Third has no registration here
    /// and Many gets a row whose template does not exist, so both are reported; the previous panel
    /// closes in all three cases.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData((int)ProbeUI.Third, true)]
    [InlineData((int)ProbeUI.Many, true)]
    public void WithoutANextPanelThatCanBeOpenedTheTransitionStillEnds(int next, bool isReported)
    {
        UIDataTable.AddPanelData(ProbeUI.Many, null, "NoSuchTemplate");

        Request.SetNextPanelUIID(next).Open();
        RunUntil(() => IsOver);

        Assert.False(m_Previous.hasOpen);
        Assert.Equal(isReported, Logged(Severity.Error).Exists(line => line.Contains("next panel")));
    }

    [Fact]
    public void ATransitionPanelWithoutARequestClosesAtOnce()
    {
        // The argument is a string instead of an OpenParam, so the panel has nothing to carry out.
        UI.OpenTopPanel(EngineUI.TransitionPanel, null, "no request");
        Host.Step();

        Assert.True(IsOver);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void AColourFadeCoversTheScreenBeforeTheSwapAndUncoversItAfterItsDelay(float delay)
    {
        var fade = Open<ColorFadeTransition>(EngineUI.ColorFadeTransition, Request);
        fade.m_FadeOutDelayTime = delay;

        Host.Run(0.4f);
        // The cover rises evenly over half a second: 0.4 / 0.5 = 0.8. The panels are swapped only
        // once it is complete.
        Assert.Equal(0.8f, fade.m_FadeImage.Alpha, 0.05f);
        Assert.True(m_Previous.hasOpen && Next == null);

        RunUntil(() => Next is { hasOpen: true });
        Assert.False(m_Previous.hasOpen);
        // The uncovering waits for the delay and then takes one second, so half a second after the
        // delay the alpha is 0.5. The next panel is told of its arrival only at the end, which the
        // further 0.55 seconds pass.
        Host.Run(delay + 0.5f);
        Assert.Equal(0.5f, fade.m_FadeImage.Alpha, 0.05f);
        Assert.DoesNotContain("arrived", Next!.Calls);

        Host.Run(0.55f);
        Assert.True(IsOver);
        Assert.Contains("arrived", Next.Calls);
    }

    [Fact]
    public void ANewRequestTakesThePlaceOfOneThatIsRunning()
    {
        Open<ColorFadeTransition>(EngineUI.ColorFadeTransition, Request);
        Host.Run(0.3f);

        // This request names no panels. The 1.5 seconds of fading count from here and so end
        // between the two checks at 1.4 and 1.6; counted from the first open they would be over at
        // the first check, 0.3 + 1.4 = 1.7. The swap of the replaced request is dropped.
        Open<ColorFadeTransition>(EngineUI.ColorFadeTransition, TransitionHelper.CreateBuilder());
        Host.Run(1.4f);
        Assert.False(IsOver);
        Host.Run(0.2f);

        Assert.True(IsOver && m_Previous.hasOpen && Next == null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HalvesThatRunTogetherStartWhenBothPanelsAreOpenAndMayEndInAnyOrder(bool inEndsFirst)
    {
        var action = new SimultaneousAction();
        Request.SetTransitionAction(action).Open();
        RunUntil(() => action.Halves.Count > 0);
        // Both halves have started by the same check, the previous panel's first, and neither
        // panel has been closed for it.
        Assert.Equal([m_Previous, Next], action.Halves);
        Assert.True(m_Previous.hasOpen);

        var handler = action.transitionHandler!;
        // The action never ends by itself, so the test reports both ends. With inEndsFirst the
        // order is index 0 then 1, otherwise 1 then 0, and no frame is needed after the second.
        Action[] ends = [handler.OnTransitionInFinish, handler.OnTransitionOutFinish];
        ends[inEndsFirst ? 0 : 1]();
        ends[inEndsFirst ? 1 : 0]();

        Assert.True(IsOver && !m_Previous.hasOpen);
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void TheRoundWipeShutsForTheSwapOpensAgainAndIsRemoved()
    {
        var material = new Material();
        ResFactory.RegisterResCreate(FadeInOutAction.EffectTemplate, InternalRes.Allocate);
        // Builds the wipe's template in code around a material that the test holds, so the radius
        // can be read from outside while the effect runs.
        BuiltInResources.Register(FadeInOutAction.EffectTemplate, () => UIRect.Create("Wipe").Object
            .Add<RawImage>().Object
            .Add(new SwitchAnimShaderEffect { m_Material = material }).Object);

        Request.SetTransitionAction(new FadeInOutAction()).Open();
        RunUntil(() => Next != null);
        // The radius is at its shut value when the next panel appears, and at 0.46, open, when the
        // transition is over.
        Assert.Equal(-0.1f, material.GetFloat("_Radium"), 0.01f);
        var effect = Scenes.FindFirst<SwitchAnimShaderEffect>()!;
        Assert.Same(material, effect.m_Image!.Material);

        RunUntil(() => IsOver);
        Assert.Equal(0.46f, material.GetFloat("_Radium"), 0.01f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void AWipeWithoutItsTemplateIsReportedAndInstant()
    {
        Request.SetTransitionAction(new FadeInOutAction()).Open();
        RunUntil(() => IsOver);

        Assert.Contains("arrived", Next!.Calls);
        Assert.Contains(Logged(Severity.Error), line => line.Contains("transition effect"));
    }

    private sealed class ArrivingPanel : ProbePanel
    {
        /// <summary>
        /// Adds to the list that ProbePanel keeps, so the arrival can be ordered against init, open
        /// and args.
        /// </summary>
        public override void OnTransitionFinish(bool mode) => Calls.Add(mode ? "arrived" : "left");
    }

    private sealed class SimultaneousAction : ITransitionAction
    {
        public List<AbstractPanel?> Halves { get; } = [];

        public ITransitionHandler? transitionHandler { get; set; }

        public bool transitionSameTime => true;

        /// <summary>
        /// Answers within the call, so the handler must have been set before the preparation
        /// starts.
        /// </summary>
        public void PrepareTransition() => transitionHandler!.OnTransitionPrepareFinish();

        public void TransitionIn(AbstractPanel? panel) => Halves.Add(panel);

        public void TransitionOut(AbstractPanel? panel) => Halves.Add(panel);

        public void OnTransitionDestroy() { }

        public void OnNextPanelReady() { }
    }
}
