/*
 * Replaces the graphics device with one that records textures, then checks the frames drawn while
 * the logo is up. A frame counts as right when the logo's textures come last in it, since what is
 * drawn later lies on top.
 */
using System.Collections.Generic;
using System.Linq;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class WarmUpTests : GameTest
{
    [Fact]
    public void TheScreensAreDrawnBehindTheLogoAndNeverOverIt()
    {
        var device = new RecordingDevice();
        (Drawing.Device, Host.Draw) = (device, Drawing.RenderFrame);
        Game.Launch();
        var logo = Game.WaitFor<LogoPanel>();

        // Stops at nine tenths of the logo's time, so the last frame still shows it.
        Host.Run(logo.m_ShowTime * 0.9f);

        var logoAlone = device.Frames[^1];
        var frames = device.Frames.FindAll(frame => frame.Length > 0);
        // More than twice the logo's own textures means that screens were drawn along with it in
        // at least one frame.
        Assert.Contains(frames, frame => frame.Length > 2 * logoAlone.Length);
        Assert.All(frames, frame => Assert.Equal(logoAlone, frame.TakeLast(logoAlone.Length)));
    }

    /// <summary>Keeps each frame's textures, in the order of drawing.</summary>
    private sealed class RecordingDevice : IGraphicsDevice
    {
        public List<Texture?[]> Frames { get; } = [];

        public void Draw(DrawList list) => Frames.Add([.. list.Passes.ToArray()
            .SelectMany(pass => Enumerable.Range(0, pass.Count).Select(i => pass[i].Texture))]);

        public void ReadPixels(RenderTexture? source, int x, int y, Texture picture) { }
    }
}
