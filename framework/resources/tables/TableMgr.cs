using System;
using System.Collections;
using System.Threading;

namespace Ostrel;

/// <summary>Reads batches of tables in the background. Its routines call back on the main thread.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    /// <summary>The share of the latest <see cref="ReadAll"/> batch that is done.</summary>
    public float tableReadProgress { get; private set; }

    /// <summary>True while a <see cref="ReadAll"/> batch runs.</summary>
    public bool isLoading { get; private set; }

    public static TableReadThreadWork CreateTableReadJobs(TDTableMetaData[]? tableArrayA, TDTableMetaData[]? tableArrayB = null)
    {
        var batch = new TableReadThreadWork();
        foreach (var table in (TDTableMetaData[])[.. tableArrayA ?? [], .. tableArrayB ?? []])
            batch.AddJob(table.tableName, table.onParse);
        return batch;
    }

    /// <summary>The routine that reads the start-up tables.</summary>
    public IEnumerator PreReadAll(Action? onLoadFinish)
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray);
        batch.Start();
        do
            yield return null;
        while (!batch.IsDone);
        onLoadFinish?.Invoke();
    }

    public IEnumerator ReadAll(TDTableMetaData[] dataArray, Action? onLoadFinish)
    {
        isLoading = true;
        var batch = CreateTableReadJobs(dataArray);
        batch.Start();
        for (bool isDone = false; !isDone;)
        {
            yield return null;
            isDone = batch.IsDone;
            if (batch.readMaxCount > 0)
                tableReadProgress = (float)batch.finishedCount / batch.readMaxCount;
        }
        isLoading = false;
        onLoadFinish?.Invoke();
    }

    /// <summary>Reads all of the application's tables, and blocks until they are in.</summary>
    public void ReloadAll()
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray);
        batch.Start();
        SpinWait.SpinUntil(() => batch.IsDone);
    }
}
