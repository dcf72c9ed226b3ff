/*
 * Checks the way of a table from its file to its rows: the choice between a downloaded and a
 * shipped file, parsing in a batch away from the main thread, progress, and callbacks. A batch is
 * a list of TDTableMetaData, each pairing a parse method with a table name. Most tests run it to
 * its end through Read; others step the routine or start the job themselves to look at a moment in
 * between. A failing table has to leave a line in the log and must not keep the others from
 * loading.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class TableLoadingTests : TableTest
{
    /// <summary>
    /// Four kinds of damage: the last row loses its final cell and line feed; 25 bytes cover the
    /// first header line (18 bytes) and 7 bytes of the second; noise; and noise that ends in a line
    /// feed.
    /// </summary>
    public static TheoryData<byte[]> DamagedTables =>
    [
        Table("Id|RequireGuideId", "1|0", "2|1")[..^2],
        Table("Id|RequireGuideId", "1|0")[..25],
        Disk.Noise(40),
        [.. Disk.Noise(4000), (byte)'\n'],
    ];

    [Fact]
    public void TheShippedTablesReadCleanly()
    {
        TDTableMetaData[] tables =
        [
            TDConstTable.metaData, TDLanguageTable.metaData, TDSocialAdapterTable.metaData, TDAdConfigTable.metaData,
            TDAdPlacementTable.metaData, TDAdNativeViewTable.metaData, TDAppConfigTable.metaData,
            TDRemoteConfigTable.metaData, TDPurchaseTable.metaData, TDAdConfigApplovinMaxTable.metaData,
            TDAdSceneConfigTable.metaData, TDGuideTable.metaData, TDGuideStepTable.metaData,
        ];
        Read(tables);

        // One success line for each table shows that none was skipped, and the next check rules
        // out warnings and errors.
        Assert.Equal(tables.Length, Logged(Severity.Info).Count(line => line.StartsWith("Parse Success")));
        Assert.DoesNotContain(Lines, line => line.Severity != Severity.Info);
    }

    [Fact]
    public void ABatchParsesOnAnotherThreadAndCallsBackOnTheMainOne()
    {
        Thread? parser = null, caller = null;
        // The parse method ignores its bytes and just notes the thread it runs on.
        TableConfig.preLoadTableArray = [new(_ => parser = Thread.CurrentThread, "const")];
        Timer.S.StartRoutine(TableMgr.S.PreReadAll(() => caller = Thread.CurrentThread));
        Assert.False(TableMgr.S.isLoading);
        RunUntil(() => caller != null);

        Assert.Same(Thread.CurrentThread, caller);
        Assert.NotSame(caller, parser);
    }

    [Fact]
    public void AMissingTableDoesNotStopItsBatch()
    {
        Download("remote_config", Table("Id|Value", "speed|3"));
        // Besides a table without a file, the batch holds one without a parse method and a null
        // entry. Neither of these leads to a parse error, and the last table still loads.
        Read(new(TDGuideTable.Parse, "absent"), new(null, "ignored"), null!, TDRemoteConfigTable.metaData);

        Assert.Equal(3, TDRemoteConfigTable.QueryInt("speed"));
        Assert.Equal(["Parse table error TDabsent"], Logged(Severity.Error).Where(line => line.StartsWith("Parse")));
        Assert.False(TableMgr.S.isLoading);
    }

    [Fact]
    public void ADownloadedTableThatCannotBeReadIsLoggedByWhatWentWrongAndTheShippedOneStandsIn()
    {
        // Creates the file and its folder first, so that it can be opened below and stretched to 3
        // GiB.
        Download("guide", []);
        string path = FilePath.persistentDataPath4Res + TableHelper.GetTableFilePath("guide");
        // Too long to be held in memory, and sparse, so it takes no room on the disk.
        using (var file = File.OpenWrite(path))
            file.SetLength(3L << 30);
        // Takes the reason from the platform itself, because its wording is not fixed here; the
        // log line must end with the same text.
        string reason = Assert.Throws<IOException>(() => File.ReadAllBytes(path)).Message;

        var batch = TableMgr.CreateTableReadJobs([TDGuideTable.metaData, TDConstTable.metaData]);
        batch.Start();
        BackgroundWork.WaitForAll();

        string error = Assert.Single(Logged(Severity.Error));
        Assert.True(error.StartsWith("Can't Open File ") && error.EndsWith(reason), error);
        // The table whose download failed counts as finished too; otherwise the batch would wait
        // for it forever.
        Assert.Equal((2, 2), (batch.readMaxCount, batch.finishedCount));
        Assert.NotEqual(0, TDConstTable.Count);
    }

    [Fact]
    public void ABatchReportsItsShareAtEachLookAndCallsBackInTheResumeThatFindsItDone()
    {
        using ManualResetEventSlim secondStarted = new(), gate = new();
        bool isCalledBack = false;
        // The routine is stepped by hand, and the second table blocks on the gate, so the
        // half-finished state holds still while it is checked.
        var routine = TableMgr.S.ReadAll(
            [new(_ => { }, "first"), new(_ => { secondStarted.Set(); gate.Wait(); }, "second")],
            () => isCalledBack = true);

        Assert.True(routine.MoveNext());
        Assert.True(TableMgr.S.isLoading);
        // The second table has started, so the first is done: the next look finds 1 of 2, which is
        // 0.5.
        secondStarted.Wait();
        Assert.True(routine.MoveNext());
        Assert.Equal(0.5f, TableMgr.S.tableReadProgress);

        gate.Set();
        BackgroundWork.WaitForAll();
        // This resume makes the callback but still yields once more; the routine ends at the
        // resume after it.
        Assert.True(routine.MoveNext());

        // The share is not looked at again once the batch is done.
        Assert.Equal((true, false, 0.5f), (isCalledBack, TableMgr.S.isLoading, TableMgr.S.tableReadProgress));
        Assert.False(routine.MoveNext());
    }

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void ADamagedTableIsNamedInTheLogAndTheBatchGoesOn(byte[] content)
    {
        Download("guide", content);
        Read(TDGuideTable.metaData, TDConstTable.metaData);

        // Some damage is a warning and some an error, so any line above Info that names the table
        // will do.
        Assert.Contains(Lines, line => line.Severity != Severity.Info && line.Text.Contains("guide"));
        Assert.NotEqual(0, TDConstTable.Count);
    }

    [Fact]
    public void ALookupDuringAParseStillSeesTheOldRows()
    {
        TDAdConfigTable.Parse(Table("Id", "old"));
        string[]? seenMeanwhile = null;
        // Written fires in the middle of the parse, and ??= keeps what the first log line saw. New
        // rows must therefore be built aside and swapped in at the end.
        GameConsole.Written += _ => seenMeanwhile ??= [.. TDAdConfigTable.dataList.Select(row => row.id)];

        // The repeated key makes the parse log half way through.
        TDAdConfigTable.Parse(Table("Id", "a", "a", "b"));

        Assert.Equal(["old"], seenMeanwhile!);
        Assert.Equal(2, TDAdConfigTable.count);
    }
}
