using System;
using System.Numerics;
using Kestrow.Playtest;
using Tern;
using Tern.Input;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class MonkeyTests : GameTest
{
    private const float Minutes = 10;

    [Theory]
    [InlineData(1, "de-DE")]
    [InlineData(2, "tr-TR")]
    public void RandomInputFromTheFirstFrameOnBreaksNothing(int seed, string culture)
    {
        Info = Info with { Culture = System.Globalization.CultureInfo.GetCultureInfo(culture) };
        Restart(seed: seed);
        Host.FrameSeconds = 1f / 30;
        Game.Launch();

        var random = new Random(seed);
        PlayerCtrl? counted = null;
        int wins = 0, races = 0;
        while (GameTime.UnscaledNow < Minutes * 60)
        {
            Meddle(random);
            Game.Step();
            if (PlayerCtrl.I is { rank: >= 0 } racer && racer != counted)
                (counted, races, wins) = (racer, races + 1, wins + (racer.rank == 0 ? 1 : 0));
            if (Record != null)
                Assert.True(Record.playerMoney >= 0 && Record.CurLevel <= wins);
        }
        Assert.True(races >= 3, $"Only {races} races were finished.");
    }

    private static void Meddle(Random random)
    {
        var point = ScreenPoints.At(random.NextSingle(), random.NextSingle());
        switch (random.Next(200))
        {
            case < 70 when Pointer.IsHeld:
                Pointer.QueueRelease(Pointer.Position);
                break;
            case < 70:
                Pointer.QueuePress(point);
                break;
            case < 90:
                Pointer.QueueMove(Vector2.Lerp(Pointer.Position, point, 0.3f));
                break;
            case 90:
                Keyboard.QueuePress(Key.Escape);
                Keyboard.QueueRelease(Key.Escape);
                break;
            case 91:
                App.SetFocused(!App.IsFocused);
                break;
            case 92:
                Screen.Resize(random.Next(420, 720), 960);
                break;
        }
    }
}
