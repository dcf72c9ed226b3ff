/*
 * Covers the saved record: how it is read, repaired, changed and written, and how its time stamp
 * and level are used. A test that needs a certain save calls Store before Game.Start, because the
 * record is loaded during the start. Tests of writing delete the file or keep its bytes first, so
 * that a later write can be told from an earlier one. Losing the focus and pausing are the
 * triggers used to make the game save or stamp.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Kestrow.Playtest;
using Ostrel;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class RecordTests : GameTest
{
    private string RecordPath => Path.Combine(DataPath, "cache", "-1258188529");

    [Fact]
    public void ARecordWithImpossibleValuesIsPutRight()
    {
        // Of these values only the level is corrected at the start, from -3 to 0; the stamp is no
        // number and is replaced at the pause below.
        Store("""{"playerMoney":70,"CurLevel":-3,"CurSkinId":99,"CurWinId":-1,"lastPlayTimeString":"noon"}""");
        Game.Start();

        // Unknown choices stay as they were saved: the racer wears skin 0 for one (see the wardrobe's tests).
        Assert.Equal((70, 0, 99, -1), (Record.playerMoney, Record.CurLevel, Record.CurSkinId, Record.CurWinId));
        // The saved text has no unlock lists, so each comes up holding just item 0.
        Assert.Equal([0, 0], Record.UnlockSkinIds.Concat(Record.UnlockWinIds));

        App.SetPaused(true);
        App.SetPaused(false);
        Assert.Equal(CustomExtensions.GetTimeStamp(), Record.lastPlayTimeString);
    }

    /// <summary>
    /// The cases are an empty text, one cut off in the middle, and valid JSON with a word where a
    /// number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"playerMoney":7""")]
    [InlineData("""{"playerMoney":"plenty"}""")]
    public void ADamagedRecordIsKeptAsideAndTheGameStartsAfresh(string json)
    {
        Store(json);
        // The bytes are taken before the start, since the copy set aside must match them exactly.
        byte[] damaged = File.ReadAllBytes(RecordPath);
        Game.Start();
        Assert.Single(TakeExceptions());
        Assert.Equal(0, Record.playerMoney);
        Assert.Equal(damaged, File.ReadAllBytes(RecordPath + ".bad"));
    }

    [Fact]
    public void AMoneyListenerHearsOfTheChangeBeforeTheRecordIsMarkedChanged()
    {
        Game.Start();
        var seen = new List<(int Money, bool Dirty)>();
        EventSystem.S.Register(EventID.OnMoneyChange, (_, _) => seen.Add((Record.playerMoney, Record.GetIsDataDirty())));
        foreach (var change in new Action[] { () => Record.AddMoney(5), () => Record.CostMoney(5), () => Record.ChangeMoney(9) })
        {
            // A forced save clears the changed mark, so each listener call can show that it came
            // before the mark was set again.
            PlayerInfoMgr.Save(force: true);
            change();
            Assert.True(Record.GetIsDataDirty());
        }
        // From 0 coins, adding 5 gives 5, paying 5 gives 0, and setting 9 gives 9.
        Assert.Equal([(5, false), (0, false), (9, false)], seen);
    }

    // A count that wrapped round would put the player in debt.
    [Fact]
    public void CoinsStopAtTheLargestCountInsteadOfWrappingRound()
    {
        Store("""{"playerMoney":2147483000}""");
        Game.Start();
        // The sum would be 2147484000, which is 353 above the largest int.
        Record.AddMoney(1000);
        Assert.Equal(int.MaxValue, Record.playerMoney);
    }

    [Fact]
    public void LosingTheFocusSaves()
    {
        Game.Start();
        byte[] fresh = File.ReadAllBytes(RecordPath);
        Record.AddMoney(5);
        App.SetFocused(false);
        Assert.NotEqual(fresh, File.ReadAllBytes(RecordPath));
    }

    [Fact]
    public void AnUnchangedRecordIsNotWrittenAndAnOlderStampIsNoChange()
    {
        Store("""{"lastPlayTimeString":"2000"}""");
        Game.Start();
        // With the file gone, its existence at the end would prove a write.
        File.Delete(RecordPath);
        // 1999 is earlier than the stored 2000, so it is ignored and marks nothing.
        Record.SetLastPlayTime("1999");
        // There are no coins to pay with, so the payment is refused and the record stays
        // unchanged.
        Assert.False(Record.CostMoney(1));
        App.SetFocused(false);
        Assert.False(File.Exists(RecordPath));
    }

    // The clock stands a fraction of a millisecond past a whole one, which the current stamp rounds away.
    [Theory]
    [InlineData(6_000, -1_000, 0)]
    [InlineData(4_000, 1_000, 0)]
    [InlineData(0, -61_500, 61)]
    public void AResumeLogsTheWholeSecondsSinceTheLastStampByTheClock(long fractionTicks, long offsetMs, long logged)
    {
        Game.Start();
        long ticks = Host.Clock.Now.Ticks % TimeSpan.TicksPerMillisecond;
        // The clock first moves to the next whole millisecond and then on by the fraction,
        // wherever it stood before.
        Host.Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerMillisecond - ticks + fractionTicks));
        Record.lastPlayTimeString = (GameData.Stamp(CustomExtensions.GetTimeStamp()) + offsetMs).ToString();

        App.SetPaused(true);
        App.SetPaused(false);
        var lines = Logged(Severity.Info);
        // The seconds are logged on the line right after the last unpause message.
        Assert.Equal(logged.ToString(), lines[lines.LastIndexOf("Game Unpause.") + 1]);
    }

    [Fact]
    public void TheTimeRecordStampsAndSavesEveryMinute()
    {
        Game.Start();
        GameplayMgr.S.CheckTimeReward(isPauseCheck: false);
        long first = GameData.Stamp(Record.lastPlayTimeString);
        File.Delete(RecordPath);

        Host.StepBy(61);
        // The 61 seconds hold one full minute, so the new stamp is 60 to 62 seconds after the
        // first.
        Assert.InRange(GameData.Stamp(Record.lastPlayTimeString) - first, 60_000, 62_000);
        Assert.True(File.Exists(RecordPath));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("x_77__8", 1)]
    public void AnInvalidCourseIsRacedWithoutItsInvalidStations(string course, int stations)
    {
        Game.Start(course);
        Assert.Equal(stations, ObsMgr.S.curObs!.Count);
        Assert.False(Play(Skill.Good).IsStuck);
    }

    [Fact]
    public void AfterTheLastLevelTheFirstComesAgain()
    {
        Store("""{"CurLevel":31}""");
        Game.Start();
        // With 30 levels, level 31 wraps to index 1, as level 30 does to index 0.
        Assert.Equal(TDLevelTable.dataList[1].data, string.Join('_', ObsMgr.S.curObs!.Select(station => station.id)));
    }

    /// <summary>
    /// Writes the text encrypted to the place where the game looks for its record, making the
    /// folder first. A call after the start would not reach the record already loaded.
    /// </summary>
    private void Store(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath)!);
        File.WriteAllText(RecordPath, EncryptUtil.AesStr(json, "pqtvhrmbgla", "nrflzoqcyet"));
    }
}
