/*
 * Drives the joystick by pointer and checks what it passes on: the bow's force and angle, the
 * callbacks for a touch, and the hammer's end point. The bow and hammer tests first use Reach to
 * bring the player into the state that listens to the joystick. The last test needs no touch and
 * checks the points of the aim line by themselves.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Playtest;
using Tern;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>The joystick, the bow that it draws, and the hammer's aim line.</summary>
public sealed class AimingTests : StationTest
{
    private static Vector2 Middle => ScreenPoints.At(0.5f, 0.4f);

    [Theory]
    [InlineData(0.01f, 0, 4, 0)]
    [InlineData(0, -0.3f, 8.72f, 90)]
    [InlineData(0.3f, -0.4f, 10, 53.13f)]
    [InlineData(-0.3f, -0.4f, 10, 53.13f)]
    [InlineData(1.5f, 1.5f, 12, -45)]
    public void TheBowIsDrawnAgainstTheDrag(float x, float y, float force, float degreesUp)
    {
        Reach<PlayerArrowBallReadyState>(Station.Arrow);
        Host.Press(Middle);
        // Half the ring's size is its radius, so x and y are fractions of it on any screen.
        Host.MovePointer(Middle + new Vector2(x, y) * Joystick.I.ring.ScreenRect.Size / 2);
        Game.Run(1.5f);
        Host.Release();

        Assert.Equal(force, Me.ArrowForce, 0.01f);
        var aim = Me.arrowSpawn.Forward;
        Assert.Equal(degreesUp, float.Atan2(aim.Y, aim.Z) * Maths.RadToDeg, 0.1f);
    }

    [Fact]
    public void ATouchOnAWidgetIsOnlyHeardEndingAndABannedOneNotEvenThat()
    {
        Game.Start();
        var (joystick, heard) = (Joystick.I, new List<string>());
        joystick.onMoveEvent = (speed, _) => heard.Add($"{speed}");
        joystick.MouseDown = () => heard.Add("down");
        joystick.Mouse = () => heard.Add("held");
        joystick.MouseUp = () => heard.Add("up");
        joystick.Release(isRandom: false);

        Host.Drag(ScreenPoints.Of(Game.Hud.toStart), ScreenPoints.At(0.1f, 0.6f));
        // The press landed on a widget, so neither down nor held is heard, though the drag ended
        // on open ground.
        Assert.Equal(["STOP", "up"], heard);

        heard.Clear();
        Host.Press(ScreenPoints.At(0.1f, 0.6f));
        Assert.Equal(1, joystick.Require<CanvasGroup>().Alpha);
        // The ban itself sends STOP and hides the stick; the release after it adds nothing.
        joystick.Ban();
        Host.Release();
        Assert.Equal(["down", "held", "STOP"], heard);
        Assert.Equal(0, joystick.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void TheSameDragAimsTheHammerDifferentlyAtEveryTouch()
    {
        Reach<PlayerHammerBalloonState>(Station.Hammer);
        // Without its handler a release does not act on the state, so three touches can follow one
        // another.
        Joystick.I.MouseUp = null;
        var aims = new HashSet<float>();
        for (int touch = 0; touch < 3; touch++)
        {
            Host.Drag(Middle, ScreenPoints.At(0.5f, 0.5f));
            aims.Add(Me.hammerEndPoint.X);
        }
        Assert.Equal(3, aims.Count);
    }

    [Fact]
    public void TheAimLineBulgesOneUnitAndStopsShortOfItsEnd()
    {
        var points = NewBezier.S.GetLinePoint(Vector3.Zero, new Vector3(0, 0, 10));

        // Every arc is a list of its own, so a later one leaves this one as it was.
        Assert.NotSame(points, NewBezier.S.GetLinePoint(Vector3.One, Vector3.Zero));
        // The heights follow 4t(1 - t) for t from 0 to 0.9 in tenths: 0.1 gives 0.36 and 0.5 gives
        // the peak of 1. The last point therefore lies at 9 of 10 units.
        Assert.Equal(
            [0, 0.36f, 0.64f, 0.84f, 0.96f, 1, 0.96f, 0.84f, 0.64f, 0.36f],
            points.Select(point => float.Round(point.Y, 2)));
        Assert.Equal(9, points[^1].Z, 0.001f);
    }
}
