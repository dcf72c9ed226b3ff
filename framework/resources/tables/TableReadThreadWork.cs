using System;
using System.Collections.Generic;
using System.Threading;
using Tern;

namespace Ostrel;

/// <summary>One batch of tables, read and parsed in order on a thread of its own. No failure stops it.</summary>
public sealed class TableReadThreadWork
{
    private readonly Queue<(string FileName, DTableOnParse ParseRun)> m_RequestFilePathQueue = [];
    private volatile int m_FinishedCount;
    private volatile bool m_IsDone;

    public int finishedCount => m_FinishedCount;

    public int readMaxCount { get; private set; }

    public bool IsDone => m_IsDone;

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse parseRun, string fileName)
    {
        byte[]? fileData = FileMgr.S.ReadSync(TableHelper.GetTableFilePath(fileName));
        try
        {
            parseRun(fileData);
        }
        catch (Exception exception)
        {
            Log.e("Parse table error TD{0}", fileName);
            Log.e("{0}", exception);
        }
    }

    public void AddJob(string tableName, DTableOnParse? parseRun)
    {
        if (parseRun != null)
            m_RequestFilePathQueue.Enqueue((tableName, parseRun));
    }

    public void Start()
    {
        FileMgr.S.InitStreamingAssetPath();
        (m_IsDone, m_FinishedCount, readMaxCount) = (false, 0, m_RequestFilePathQueue.Count);
        BackgroundWork.Start("Tables", Work);
    }

    private void Work()
    {
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            try
            {
                ReadSync(job.ParseRun, job.FileName);
                Interlocked.Increment(ref m_FinishedCount);
            }
            catch (Exception exception)
            {
                Log.e("{0}", exception);
            }
        }
        m_IsDone = true;
    }
}
