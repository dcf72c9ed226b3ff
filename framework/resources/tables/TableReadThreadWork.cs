using System;
using System.Collections.Generic;
using System.Threading;
using Tern;

namespace Ostrel;

/// <summary>One batch of tables, read and parsed in order on a thread of its own. No failure stops it.</summary>
public sealed class TableReadThreadWork
{
    private readonly Queue<ReadParams> m_RequestFilePathQueue = [];
    private Thread? m_Thread;
    private volatile int m_FinishedCount;
    private int m_ReadMaxCount;
    private volatile bool m_IsDone;

    public int finishedCount => m_FinishedCount;

    public int readMaxCount => m_ReadMaxCount;

    public bool IsDone => m_IsDone;

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse parseRun, string fileName)
    {
        var job = CreateReadParams(parseRun, fileName);
        job.fileData = FileMgr.S.ReadSync(job.filePath);
        ParseTable(job);
    }

    public void AddJob(string tableName, DTableOnParse? parseRun)
    {
        if (parseRun != null)
            m_RequestFilePathQueue.Enqueue(CreateReadParams(parseRun, tableName));
    }

    public void Start()
    {
        FileMgr.S.InitStreamingAssetPath();
        (m_IsDone, m_FinishedCount, m_ReadMaxCount) = (false, 0, m_RequestFilePathQueue.Count);
        m_Thread = BackgroundWork.Start("Tables", Work);
    }

    private static ReadParams CreateReadParams(DTableOnParse parseRun, string fileName) =>
        new(new TableInfo(parseRun, fileName), TableHelper.GetTableFilePath(fileName));

    private static void ParseTable(ReadParams job) => ReadTable(job.tableInfo, job.fileData);

    private static void ReadTable(TableInfo? tableInfo, byte[]? fileData)
    {
        if (tableInfo == null)
            return;
        try
        {
            tableInfo.parseRun(fileData);
        }
        catch (Exception exception)
        {
            Log.e("Parse table error TD{0}", tableInfo.fileName);
            Log.e("{0}", exception);
        }
    }

    private void Work()
    {
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            try
            {
                job.fileData = FileMgr.S.ReadSync(job.filePath);
                ParseTable(job);
                Interlocked.Increment(ref m_FinishedCount);
            }
            catch (Exception exception)
            {
                // A file that cannot be read is the device's fault, not the code's: what went wrong is enough.
                Log.e("{0}", exception.Message);
            }
        }
        m_IsDone = true;
    }

    /// <summary>One table of the batch.</summary>
    private sealed class ReadParams(TableInfo tableInfo, string filePath)
    {
        public readonly TableInfo tableInfo = tableInfo;
        public byte[]? fileData;
        public readonly string filePath = filePath;
    }

    /// <summary>A table's name and its parser.</summary>
    private sealed class TableInfo(DTableOnParse parseRun, string fileName)
    {
        public readonly DTableOnParse parseRun = parseRun;
        public readonly string fileName = fileName;
    }
}
