/*
 * Checks tween sequences by running simulated frames and then reading the position of one scene
 * object or the ordered log in m_Calls. Each test builds its sequence through the fluent calls,
 * lets Host advance time, and compares the result. The private Call helper supplies members that
 * take no time and only fire a callback, so the log shows exactly when the sequence reaches them.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern.Tweening;
using Xunit;

namespace Tern.Tests;

public class TweenSequenceTests : EngineTest
{
    private readonly Transform m_Thing;
    private readonly List<string> m_Calls = [];

    public TweenSequenceTests() => m_Thing = new SceneObject("Thing").Transform;

    [Fact]
    public void MembersPlayInTurnOrTogetherEachFromWhereTheLastLeftOff()
    {
        // At(0, ...) starts the Y move together with the first X move. At 1.75 s the wait, which
        // spans seconds 1 to 2, still holds X at 2. At 2.5 s the last move is halfway from 2 to
        // 10, giving 6.
        Tweens.Sequence().Then(m_Thing.TweenMoveX(2, 1)).At(0, m_Thing.TweenMoveY(4, 0.5f)).Wait(1)
            .Then(m_Thing.TweenMoveX(10, 1));

        Host.Run(0.25f);
        Near.Equal(new Vector3(0.5f, 2, 0), m_Thing.Position);
        Host.Run(1.5f);
        Near.Equal(new Vector3(2, 4, 0), m_Thing.Position);
        Host.Run(0.75f);
        Near.Equal(new Vector3(6, 4, 0), m_Thing.Position);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    public void EveryCallComesOncePerLoopInOrderHoweverLongTheFrames(float frame)
    {
        // At 0.1 s a frame is longer than two passes of the 0.04 s move, so a single update has to
        // deliver the calls of several loops without skipping or merging them.
        Host.FrameSeconds = frame;
        Tweens.Sequence().Then(Call(() => m_Calls.Add("first")))
            .Then(m_Thing.TweenMoveX(1, 0.04f).OnComplete(() => m_Calls.Add("moved")))
            .Then(Call(() => m_Calls.Add("last")))
            .WithLoops(3).OnComplete(() => m_Calls.Add("done"));
        Host.Run(1);

        Assert.Equal("first moved last first moved last first moved last done", string.Join(' ', m_Calls));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 1f)]
    [InlineData(LoopMode.PingPong, 2.5f, 6f)]
    [InlineData(LoopMode.PingPong, 4f, 0f)]
    public void ALoopReplaysTheSameValues(LoopMode mode, float seconds, float x)
    {
        // One pass takes 2 s. At 2.5 s Restart is 0.5 s into the first move again, at 1, while
        // PingPong is 0.5 s into its way back, halfway between 10 and 2.
        Tweens.Sequence().Then(m_Thing.TweenMoveX(2, 1)).Then(m_Thing.TweenMoveX(10, 1)).WithLoops(2, mode);
        Host.Run(seconds);
        Assert.Equal(x, m_Thing.Position.X, 1e-3f);
    }

    [Fact]
    public void ACallThatKillsItsSequenceEndsItThere()
    {
        Tweens.Sequence(this).Wait(0.1f).Then(Call(() => Tweens.Kill(this)))
            .Then(Call(() => m_Calls.Add("after")))
            .OnComplete(() => m_Calls.Add("done"));
        Host.Run(1);

        Assert.Empty(m_Calls);
    }

    private static Tween Call(Action callback) => Tweens.Wait(0).OnComplete(callback);
}
