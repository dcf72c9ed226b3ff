/*
 * Follows the backdrop and caption of the Shoot and Pair stations while a good player runs past
 * them to a Golf station. Both race tests attach their checks to Game.FrameEnded before calling
 * Play, so the checks run during the race and not just after it. What is expected depends on the
 * human's position along Z. The last test checks the caption's opacity curve without a race.
 */
using Kestrow.Playtest;
using Kestrow.Templates;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class BackdropTests : StationTest
{
    [Theory]
    [InlineData(Station.Shoot)]
    [InlineData(Station.Pair)]
    public void ABackdropStandsWhileItIsPlayedAndIsGoneAtTheNextStation(Station station)
    {
        Game.Start(Courses.Of(station, Station.Golf));
        var backdrop = Scenes.FindFirst<Backdrop>()!;
        // This is where the human stands to play the second station, by which time the backdrop
        // must be gone.
        float line = ObsMgr.S.curObs![1].Transform.Position.Z + StationSite.StandZ;
        Game.FrameEnded += () =>
        {
            float z = Me.Transform.Position.Z;
            // Between the backdrop and the next stand nothing is checked, which leaves it room to
            // disappear.
            if (z < backdrop.Transform.Position.Z)
                Assert.Equal(1, backdrop.Transform.LocalScale.Y);
            else if (z >= line)
                Assert.DoesNotContain(backdrop.GetAllInChildren<Renderer>(true), part => part.IsRunning);
        };

        Play(Skill.Good);

        // Had the human never passed the line, the check for a vanished backdrop would not have
        // run.
        Assert.True(Me.Transform.Position.Z > line);
    }

    [Theory]
    [InlineData(Station.Shoot)]
    [InlineData(Station.Pair)]
    public void ACaptionShowsOnlyNearItsStationAndTheBackdropFadesWithoutMovingBeforeTheHumanReachesIt(Station station)
    {
        Game.Start(Courses.Of(station, Station.Golf));
        var backdrop = Scenes.FindFirst<Backdrop>()!;
        var (caption, place) = (backdrop.caption, backdrop.Transform);
        float line = place.Position.Z + backdrop.lineOffset;

        // The start screen shows nothing of it.
        Game.Run(2);
        Assert.Equal(0, caption.Alpha);

        float fullest = 0;
        Game.FrameEnded += () =>
        {
            float z = Me.Transform.Position.Z;
            // The caption's peak is looked for in the last unit before the ready line.
            if (z > line - 1 && z < line)
                fullest = float.Max(fullest, caption.Alpha);
            // The backdrop looks at where the human was when it updated, up to a frame's run ago.
            if (z > line + Backdrop.CaptionGoneAt + 0.2f)
                Assert.Equal(0, caption.Alpha);
            // It must be switched off half a unit before the human would run into it.
            if (z > place.Position.Z - 0.5f)
                Assert.False(backdrop.Object.ActiveInHierarchy);
            Assert.Equal(1, place.LocalScale.Y);
            // Before the line the range is 1 to 1, so no fading is allowed yet; after it any
            // opacity will do.
            Assert.InRange(backdrop.Opacity, z < line ? 1 : 0, 1);
        };

        Play(Skill.Good);

        // Without this, a caption that never showed would pass each of the checks above.
        Assert.Equal(1, fullest);
    }

    /// <summary>
    /// The caption fades in over the four units from -14 to -10, so -12 gives 0.5; it is still full
    /// on the line and gone 2 units past it.
    /// </summary>
    [Theory]
    [InlineData(-20, 0)]
    [InlineData(-14, 0)]
    [InlineData(-12, 0.5f)]
    [InlineData(-10, 1)]
    [InlineData(0, 1)]
    [InlineData(1.25f, 0.5f)]
    [InlineData(2, 0)]
    [InlineData(30, 0)]
    public void ACaptionFadesInAsTheHumanNearsItsReadyLineAndOutJustPastIt(float pastLine, float opacity) =>
        Assert.Equal(opacity, Backdrop.CaptionOpacity(pastLine), 0.001f);
}
