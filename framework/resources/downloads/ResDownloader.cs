/*
 * Queues file downloads and feeds them one by one to WWWDownloader. A queued task enters both the
 * map, keyed by local path, and the waiting list; it leaves the list when it starts, but stays in
 * the map until its result is given or it is removed. The downloader's error and finish callbacks
 * release the running task and start the next, and m_DownloadingTask keeps a second one from
 * starting meanwhile.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>The queue of file downloads: one at a time, the newest first.</summary>
public sealed class ResDownloader : TSingleton<ResDownloader>
{
    private readonly Dictionary<string, IDownloadTask> m_AllDownloadTaskMap = [];
    private readonly List<IDownloadTask> m_WaitDownloadList = [];
    private IDownloadTask? m_DownloadingTask;

    /// <exception cref="System.ArgumentException">A task with the same local path is queued already.</exception>
    public void AddDownloadTask(IDownloadTask? task)
    {
        if (task == null)
            return;
        // Comes before the list, so that a duplicate path throws with the list unchanged.
        m_AllDownloadTaskMap.Add(task.localResPath, task);
        m_WaitDownloadList.Add(task);
        TryStartNextTask();
    }

    /// <summary>A task that is running already still gets its result.</summary>
    public bool RemoveDownloadTask(IDownloadTask? task)
    {
        if (task != null && m_AllDownloadTaskMap.Remove(task.localResPath))
            m_WaitDownloadList.Remove(task);
        return true;
    }

    public bool HasDownloadTask(IDownloadTask? task) =>
        task != null && m_AllDownloadTaskMap.ContainsKey(task.localResPath);

    // A result that throws must not stall the downloads behind it.
    private static void Tell(IDownloadTask task, bool result) => GameConsole.Guard(() => task.OnDownLoadResult(result));

    private void TryStartNextTask()
    {
        if (m_DownloadingTask != null)
            return;
        if (PopNextTask() is not { } task)
        {
            // Nothing waits, so the downloader can let go of its last request and callbacks.
            WWWDownloader.S.Clear();
            return;
        }

        m_DownloadingTask = task;
        WWWDownloader.S.AddDownloadTask(task.url, task.localResPath, task.fileSize, OnDownloadProgress,
            OnDownloadError, OnDownloadFinish, onBegin: null, bytes => task.OnValidCheck(bytes), task.logError);
        // The new bytes are saved by a later frame step, so this runs before them.
        task.DeleteOldResFile();
    }

    /// <summary>The newest task that still needs its download; those that no longer do fail on the way.</summary>
    private IDownloadTask? PopNextTask()
    {
        for (int i = m_WaitDownloadList.Count - 1; i >= 0; i--)
        {
            var task = m_WaitDownloadList[i];
            if (task.needDownload)
            {
                m_WaitDownloadList.RemoveAt(i);
                return task;
            }
            Tell(task, result: false);
            m_AllDownloadTaskMap.Remove(task.localResPath);
            m_WaitDownloadList.Remove(task);
            // The result callback may have removed further tasks, so the index is pulled back to
            // the shorter list. With i = 2 of three tasks, a callback that removes the other two
            // leaves a count of 0; i becomes 0 and the loop ends.
            i = int.Min(i, m_WaitDownloadList.Count);
        }
        return null;
    }

    private void RemoveTask(IDownloadTask? task)
    {
        if (task != null)
            m_AllDownloadTaskMap.Remove(task.localResPath);
    }

    /// <summary>
    /// The task takes the total first, the reverse of this callback's order.
    /// </summary>
    private void OnDownloadProgress(int download, int totalFileLenght) =>
        m_DownloadingTask?.SetDownloadProgress(totalFileLenght, download);

    private void OnDownloadError(string errorMsg)
    {
        if (m_DownloadingTask is { } task)
        {
            Log.i("ResDownloader: Downloading Error:{0}", errorMsg);
            // Leaving the map first lets the result callback queue the same path again; as
            // m_DownloadingTask is still set, that task waits for the start below.
            RemoveTask(task);
            Tell(task, result: false);
            m_DownloadingTask = null;
        }
        TryStartNextTask();
    }

    private void OnDownloadFinish(string fileName, int download, int totalFileLenght)
    {
        if (m_DownloadingTask is not { } task)
        {
            Log.e("ResDownloader: Error, Current Res Begin Download Is Null...");
        }
        else if (fileName != task.localResPath)
        {
            Log.e("ResDownloader: Error, Not Current Res Begin Download...");
            m_DownloadingTask = null;
        }
        else
        {
            RemoveTask(task);
            Tell(task, result: true);
            m_DownloadingTask = null;
        }
        TryStartNextTask();
    }
}
