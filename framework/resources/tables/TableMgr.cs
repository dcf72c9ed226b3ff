using System;
using System.Collections;
using System.Linq;
using System.Threading;

namespace Ostrel;

/// <summary>Reads batches of tables in the background. Its routines call back on the main thread.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    /// <summary>The share of the latest <see cref="ReadAll"/> batch that is done.</summary>
    public float tableReadProgress { get; private set; }

    /// <summary>True while a <see cref="ReadAll"/> batch runs.</summary>
    public bool isLoading { get; private set; }

    /// <summary>A batch, not yet started, of the first list's tables and then the second's.</summary>
    public static TableReadThreadWork CreateTableReadJobs(TDTableMetaData[]? first, TDTableMetaData[]? second = null)
    {
        var batch = new TableReadThreadWork();
        foreach (var table in (first ?? []).Concat(second ?? []))
            batch.AddJob(table.tableName, table.onParse);
        return batch;
    }

    /// <summary>The routine that reads the start-up tables.</summary>
    public IEnumerator PreReadAll(Action? onLoadFinish)
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray);
        batch.Start();

        // Both routines first look a frame later, so that a run does not depend on how fast the thread starts.
        do
            yield return null;
        while (!batch.IsDone);

        onLoadFinish?.Invoke();
        yield return null;
    }

    /// <summary>The routine that reads the given tables.</summary>
    public IEnumerator ReadAll(TDTableMetaData[] dataArray, Action? onLoadFinish)
    {
        isLoading = true;
        var batch = CreateTableReadJobs(dataArray);
        batch.Start();
        do
        {
            NoteProgress(batch);
            yield return null;
        }
        while (!batch.IsDone);

        NoteProgress(batch);
        isLoading = false;
        onLoadFinish?.Invoke();
        yield return null;
    }

    /// <summary>Reads all of the application's tables, and blocks until they are in.</summary>
    public void ReloadAll()
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray);
        batch.Start();
        SpinWait.SpinUntil(() => batch.IsDone);
    }

    private void NoteProgress(TableReadThreadWork batch)
    {
        if (batch.readMaxCount > 0)
            tableReadProgress = (float)batch.finishedCount / batch.readMaxCount;
    }
}
