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
        float line = ObsMgr.S.curObs[1].Transform.Position.Z + StationSite.StandZ;
        Game.FrameEnded += () =>
        {
            float z = Me.Transform.Position.Z;
            if (z < backdrop.Transform.Position.Z)
                Assert.Equal(1, backdrop.Transform.LocalScale.Y);
            else if (z >= line)
                Assert.DoesNotContain(backdrop.GetAllInChildren<Renderer>(true), part => part.IsRunning);
        };

        Play(Skill.Good);

        Assert.True(Me.Transform.Position.Z > line);
    }
}
