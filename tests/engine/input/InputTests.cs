/*
 * Queues pointer and key events ahead of a frame, then steps frame by frame and compares the state
 * in each. NextPointer and Next both run one frame before they read, so each assertion uses up a
 * frame and their order matters.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern.Input;
using Xunit;

namespace Tern.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickShorterThanAFrameIsDownThenUpEachInItsPlace()
    {
        Pointer.QueueMove(new(1, 1));
        Pointer.QueuePress(new(10, 10));
        Pointer.QueueMove(new(20, 10));
        Pointer.QueueRelease(new(30, 10));
        Pointer.QueueMove(new(35, 10));

        // The frame stops at the press, leaving later events queued, and the way to the press does
        // not count as movement.
        Assert.Equal((true, true, false, new(10, 10), Vector2.Zero), NextPointer());
        // The move to 20 and the release at 30 share this frame: 30 - 10 = 20.
        Assert.Equal((false, false, true, new(30, 10), new(20, 0)), NextPointer());
        Assert.Equal((false, false, false, new(35, 10), new(5, 0)), NextPointer());
    }

    [Fact]
    public void AStrokeShorterThanAFrameIsDownThenUpAndLeavesOtherKeysHeld()
    {
        Keyboard.QueuePress(Key.A);
        Keyboard.QueuePress(Key.Escape);
        Keyboard.QueueRelease(Key.Escape);

        // The release waits for the next frame, or the stroke would never be seen as held.
        Assert.Equal((true, true), Next(Key.Escape));
        Assert.Equal((false, false), Next(Key.Escape));
        Assert.Equal((false, true), Next(Key.A));
    }

    private (bool Down, bool Held, bool Up, Vector2 Position, Vector2 Delta) NextPointer()
    {
        Host.Step();
        return (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position, Pointer.Delta);
    }

    private (bool Down, bool Held) Next(Key key)
    {
        Host.Step();
        return (Keyboard.WentDown(key), Keyboard.IsHeld(key));
    }
}
