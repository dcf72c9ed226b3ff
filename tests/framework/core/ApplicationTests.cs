using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Xunit;

namespace Ostrel.Tests;

public class ApplicationTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void TheHooksRunOnceInOrderAfterTheLanguageIsChosen()
    {
        Sample app = Sample.S;
        Host.Step(3);

        Assert.Equal(["libraries True", "environment", "game"], app.Calls);
    }

    [Fact]
    public void FocusPauseAndQuitReachTheBusAndNoSingletonIsMadeAfterQuit()
    {
        Sample app = Sample.S;
        for (var id = EngineEventID.OnApplicationFocusChange; id <= EngineEventID.OnApplicationQuit; id++)
            EventSystem.S.Register(id, (key, param) => m_Calls.Add($"{key}{string.Concat(param)}"));
        EventSystem.S.Register(
            EngineEventID.OnApplicationQuit, (_, _) => m_Calls.Add($"{Timer.S is null} {Sample.S == app}"));

        Restart();

        Assert.Equal(["1000003False", "1000006False", "1000004True", "1000005True", "1000007", "True True"], m_Calls);
    }

    [Fact]
    public void ALoopCallbackThatThrowsCostsTheLaterOnesOnlyThatFrame()
    {
        AppLoopMgr.S.onUpdate += () => m_Calls.Add("before");
        AppLoopMgr.S.onUpdate += FailOnce;
        AppLoopMgr.S.onUpdate += () => m_Calls.Add("after");
        Host.Step(2);

        Assert.Equal(["before", "before", "after"], m_Calls);
        Assert.Single(TakeExceptions());

        static void FailOnce()
        {
            AppLoopMgr.S.onUpdate -= FailOnce;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void AGuardedCallReportsFailureAndLogsItUnlessItIsHandedBack()
    {
        Assert.True(ERunner.Run((a, b) => m_Calls.Add(a + b), "x", "y"));
        Assert.Equal(["xy"], m_Calls);
        Assert.False(ERunner.Run(out Exception? error, () => throw new FormatException()));
        Assert.IsType<FormatException>(error);

        Assert.False(ERunner.Run(null));
        Assert.IsType<NullReferenceException>(Assert.Single(TakeExceptions()));
    }

    private sealed class Sample : AbstractApplicationMgr<Sample>
    {
        public List<string> Calls { get; } = [];

        protected override void InitThirdLibConfig() =>
            Calls.Add($"libraries {I18Mgr.S.language != SystemLanguage.Unknown}");

        protected override void InitAppEnvironment() => Calls.Add("environment");

        protected override void StartGame() => Calls.Add("game");
    }
}
