using System;
using System.Collections;
using System.Linq;
using System.Threading;

namespace Ostrel;

/// <summary>Reads batches of tables in the background. Its routines call back on the main thread.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    private float m_TableReadProgress;
    private bool m_IsLoading;

    /// <summary>The share of the latest <see cref="ReadAll"/> batch that was done when it was last looked at.</summary>
    public float tableReadProgress => m_TableReadProgress;

    /// <summary>True while a <see cref="ReadAll"/> batch runs.</summary>
    public bool isLoading => m_IsLoading;

    /// <summary>A batch, not yet started, of the first list's tables and then the second's.</summary>
    public static TableReadThreadWork CreateTableReadJobs(TDTableMetaData?[]? first, TDTableMetaData?[]? second = null)
    {
        var batch = new TableReadThreadWork();
        // A missing descriptor, like one without a parser, is no job.
        foreach (var table in (first ?? []).Concat(second ?? []))
        {
            if (table != null)
                batch.AddJob(table.tableName, table.onParse);
        }
        return batch;
    }

    /// <summary>The routine that reads the start-up tables.</summary>
    public IEnumerator PreReadAll(Action? onLoadFinish)
    {
        var batch = CreateTableReadJobs(TableConfig.preLoadTableArray);
        batch.Start();
        while (!batch.IsDone)
            yield return null;

        onLoadFinish?.Invoke();
        yield return null;
    }

    /// <summary>The routine that reads the given tables.</summary>
    public IEnumerator ReadAll(TDTableMetaData?[]? dataArray, Action? onLoadFinish)
    {
        m_IsLoading = true;
        var batch = CreateTableReadJobs(dataArray);
        batch.Start();
        while (!batch.IsDone)
        {
            if (batch.readMaxCount > 0)
                m_TableReadProgress = (float)batch.finishedCount / batch.readMaxCount;
            yield return null;
        }

        m_IsLoading = false;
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
}
