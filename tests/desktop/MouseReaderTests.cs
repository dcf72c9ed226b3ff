/*
 * Puts button changes into a ButtonQueue by hand, lets a MouseReader pass them to the engine, and
 * steps the engine to see what Pointer reports. Window pixels count down from the top left, while
 * Pointer counts up from the bottom left of the view and aims at pixel centres. Other tests watch
 * SeesEveryClick and the logged warnings when a hook cannot be installed or breaks.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Input;
using Xunit;

namespace Kestrow.Desktop.Tests;

/// <summary>What a hook's presses and releases become for the engine, and when the button is polled instead.</summary>
public sealed class MouseReaderTests : EngineTest
{
    private static readonly ViewArea s_Window = ViewArea.Fit(360, 640);

    private readonly ButtonQueue m_Changes = new();
    private readonly Hook m_Hook = new();

    [Fact]
    public void TwoTapsBetweenFramesArriveInOrderWhereTheyFell()
    {
        using var reader = new MouseReader(m_Changes, m_Hook);
        m_Changes.Add(new Vector2(10, 20), held: true);
        m_Changes.Add(new Vector2(12, 22), held: false);
        m_Changes.Add(new Vector2(300, 600), held: true);
        m_Changes.Add(new Vector2(300, 600), held: false);
        reader.ReadChanges(s_Window);

        // Pixel 20 from the top of 640 becomes 640 - 20 - 0.5 = 619.5. Four changes take four
        // frames, or a tap would vanish within one.
        Assert.Equal(
            [("down", new(10.5f, 619.5f)), ("up", new(12.5f, 617.5f)), ("down", new(300.5f, 39.5f)),
                ("up", new(300.5f, 39.5f))],
            Frames(4));
    }

    [Fact]
    public void APressOnTheBarsIsNoTouchButATouchMayEndThere()
    {
        ViewArea barred = ViewArea.Fit(1280, 720);
        using var reader = new MouseReader(m_Changes, m_Hook);
        m_Changes.Add(new Vector2(10, 10), held: true);
        m_Changes.Add(new Vector2(10, 10), held: false);
        m_Changes.Add(new Vector2(640, 360), held: true);
        m_Changes.Add(new Vector2(1270, 360), held: false);
        reader.ReadChanges(barred);

        // The bar is 370 wide, so 640 becomes 640 - 370 + 0.5 = 270.5, and the release at 1270
        // lands at 900.5, outside the view's width of 540.
        Assert.Equal([("down", new(270.5f, 359.5f)), ("up", new(900.5f, 359.5f))], Frames(3)[..2]);
        Assert.False(Pointer.IsHeld);
    }

    [Fact]
    public void AHookThatCannotBeInstalledLeavesTheButtonPolledWithOneLine()
    {
        // Having no hook to install is no fault and stays quiet; one that throws costs a warning
        // with its message; one that installs turns polling off.
        var hooks = new (Func<ButtonQueue, IDisposable>? Make, bool Hooked, int Lines)[]
        {
            (null, false, 0),
            (_ => throw new DllNotFoundException("no runtime here"), false, 1),
            (_ => m_Hook, true, 0),
        };

        foreach (var (make, hooked, lines) in hooks)
        {
            int before = Logged(Severity.Warning).Count;
            using var reader = new MouseReader(m_Changes, ButtonHooks.Install(make, m_Changes));

            Assert.Equal(hooked, reader.SeesEveryClick);
            List<string> logged = Logged(Severity.Warning)[before..];
            Assert.Equal(lines, logged.Count);
            Assert.All(logged, line => Assert.Contains("no runtime here", line));
        }
    }

    [Fact]
    public void AHookThatFailsOnAnEventHandsTheButtonBackToPollingOnce()
    {
        using var reader = new MouseReader(m_Changes, m_Hook);
        // Only the first failure is logged; by the second the button is already polled.
        m_Changes.Break(new InvalidOperationException("bad event"));
        m_Changes.Break(new InvalidOperationException("worse event"));

        Assert.False(reader.SeesEveryClick);
        Assert.Contains("bad event", Assert.Single(Logged(Severity.Warning)));
    }

    /// <summary>
    /// Runs one frame per entry; a frame with both changes would count as a press.
    /// </summary>
    private List<(string Change, Vector2 Position)> Frames(int count)
    {
        var seen = new List<(string, Vector2)>();
        for (int i = 0; i < count; i++)
        {
            Host.Step();
            seen.Add((Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : "none", Pointer.Position));
        }
        return seen;
    }

    private sealed class Hook : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
