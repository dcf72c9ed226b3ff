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

    public bool HasDownloadTask(IDownloadTask task) => m_AllDownloadTaskMap.ContainsKey(task.localResPath);

    private void TryStartNextTask()
    {
        while (m_DownloadingTask == null && m_WaitDownloadList is [.., var task])
        {
            m_WaitDownloadList.RemoveAt(m_WaitDownloadList.Count - 1);
            m_DownloadingTask = task;
            if (task.needDownload && HandOver(task))
                task.DeleteOldResFile();
            else
                EndTask(result: false);
        }
    }

    private bool HandOver(IDownloadTask task) => WWWDownloader.S.AddDownloadTask(
        task.url, task.localResPath, task.fileSize, OnDownloadProgress, OnDownloadError, OnDownloadFinish,
        onBegin: null, task.OnValidCheck, task.logError);

    private void OnDownloadProgress(int download, int totalFileLenght) =>
        m_DownloadingTask?.SetDownloadProgress(totalFileLenght, download);

    private void OnDownloadError(string errorMsg)
    {
        Log.i("ResDownloader: Downloading Error:{0}", errorMsg);
        EndTask(result: false);
        TryStartNextTask();
    }

    private void OnDownloadFinish(string fileName, int download, int totalFileLenght)
    {
        if (m_DownloadingTask == null)
            Log.e("ResDownloader: Error, Current Res Begin Download Is Null...");
        else if (fileName != m_DownloadingTask.localResPath)
            Log.e("ResDownloader: Error, Not Current Res Begin Download...");
        else
            EndTask(result: true);
        m_DownloadingTask = null;
        TryStartNextTask();
    }

    private void EndTask(bool result)
    {
        if (m_DownloadingTask is not { } task)
            return;
        m_AllDownloadTaskMap.Remove(task.localResPath);

        // A listener that throws must not stall the downloads behind it.
        GameConsole.Guard(() => task.OnDownLoadResult(result));
        m_DownloadingTask = null;
    }
}
