/*
 * Covers DataRecord, which keeps named values in memory and stores them as one preference text of
 * the form |key:value when Save is called, and DataRefreshTimeRecorder. Most tests here save,
 * restart and compare both the raw text and the values parsed from it.
 */
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class DataRecordTests : EngineTest
{
    [Fact]
    public void TheRecordIsStoredAsOneTextAndOnlyWhenItIsSaved()
    {
        DataRecord.S.AddInt("a", 2);
        DataRecord.S.SetBool("b", true);
        DataRecord.S.SetFloat("c", 1f / 3);
        DataRecord.S.SetString("d", "x:y");
        DataRecord.S.AddInt("a", -5);
        DataRecord.S.Save();
        // Clears memory only: the text saved a line earlier must survive, with a at 2 - 5 = -3.
        DataRecord.S.Reset();
        Restart();

        Assert.Equal("|a:-3|b:1|c:0.3333333|d:x:y", Preferences.GetString("DataRecord"));
        var record = DataRecord.S;
        Assert.Equal((-3, true, "x:y"), (record.GetInt("a"), record.GetBool("b"), record.GetString("d")));
    }

    [Fact]
    public void MalformedPiecesDoNotCostTheOthers()
    {
        // Empty pieces and one without a colon are skipped. Of the two entries for a the first
        // counts, and b without a number gives the caller's default.
        Preferences.SetString("DataRecord", "||a:1|junk|a:2||b:");

        var record = DataRecord.S;
        Assert.Equal((1, 0, 9), (record.GetInt("a"), record.GetInt("b", 9), record.GetInt("junk", 9)));
    }

    [Fact]
    public void ATextSetToNoneReadsAsNoneAndIsStoredEmpty()
    {
        DataRecord.S.SetString("a", null);
        // A stored null is a value and beats the default. After a restart it comes back as an
        // empty text.
        Assert.Null(DataRecord.S.GetString("a", "default"));
        Assert.Equal("default", DataRecord.S.GetString("b", "default"));
        DataRecord.S.Save();
        Restart();

        Assert.Equal(("|a:", ""), (Preferences.GetString("DataRecord"), DataRecord.S.GetString("a", "default")));
    }

    [Fact]
    public void WhatTheStoredTextCouldNotGiveBackIsRefusedWithAnError()
    {
        var record = DataRecord.S;
        // A bar would split the value into a second entry, b:2. A colon is refused in keys but
        // allowed in values, as g shows.
        record.SetString("a", "1|b:2");
        record.SetInt("c:d", 3);
        record.SetBool("e|f", true);
        record.AddInt(null, 4);
        record.SetString("g", "x:y");
        record.Save();
        Restart();

        Assert.Equal("|g:x:y", Preferences.GetString("DataRecord"));
        var loaded = DataRecord.S;
        Assert.Equal((0, "none", 9), (loaded.GetInt("b"), loaded.GetString("a", "none"), loaded.GetInt(null, 9)));
        Assert.Equal(4, Logged(Severity.Error).Count);
    }

    [Fact]
    public void ARefreshIsDueAtFirstAndThenOnlyAfterMoreThanTheInterval()
    {
        var recorder = new DataRefreshTimeRecorder(300);
        Assert.True(recorder.needRefresh);
        recorder.RecordRefreshTime();
        // Exactly 300 is not yet due; 301 is.
        Host.StepBy(300);
        Assert.False(recorder.needRefresh);
        Host.StepBy(1);
        Assert.True(recorder.needRefresh);
    }
}
