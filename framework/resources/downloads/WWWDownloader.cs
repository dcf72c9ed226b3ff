/*
 * Runs a download as a small state machine that OnUpdate drives. AddDownloadTask stores the task
 * and starts a routine that waits for the request and pushes Downloaded or Error. ProcessEvent
 * takes one event per step, and saving the bytes pushes Finish or Error for the next step. While
 * m_IsDownloading is true, new tasks are refused, the time-out check runs and Clear does nothing,
 * so the flag must be false before Clear can release a request.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Tern;
using Tern.Net;

namespace Ostrel;

/// <summary>
/// Downloads one file at a time through memory. Its frame step saves the bytes in the frame after the request has
/// ended and reports in the frame after that, when it is idle again. It reports neither the beginning nor progress.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class WWWDownloader : TMonoSingleton<WWWDownloader>, IHttpDownloader
{
    /// <summary>The whole seconds without progress after which a download is given up.</summary>
    public const int TIME_OUT = 10;

    private string? m_Uri;
    private string? m_SaveFile;
    private bool m_IsDownloading;
    private string m_EventMsg = "";
    /// <summary>
    /// The latest event is the one handled; those below it are dropped.
    /// </summary>
    private readonly Stack<DownloadEvent> m_Event = [];
    private OnDownloadFinished? m_OnFinished;
    private OnDownloadError? m_OnError;
    private OnDownloadProgress? m_OnProgress;
    private OnDownloadBegin? m_OnDownloadBegin;
    private OnDownloadValidCheck? m_OnValidCheck;
    private WebRequest? m_WWW;
    /// <summary>
    /// The progress at its last change, not a number of bytes.
    /// </summary>
    private float m_PreSize;
    private long m_LastChangeTime;
    private int m_FileSize;
    private bool m_LogError;

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0;

    /// <summary>
    /// An estimate from the size given with the task, not a count of received bytes: progress 0.5
    /// of 2000 gives 1000.
    /// </summary>
    public int alreadyDownloadSize => (int)(alreadyDownloadProgress * m_FileSize);

    public string? targetFile => m_SaveFile;

    /// <summary>Whole seconds of the local clock.</summary>
    private static long currentTimeTick => WallClock.Now.Ticks / TimeSpan.TicksPerSecond;

    public bool AddDownloadTask(string? uri, string? localPath, int fileSize, OnDownloadProgress? onProgress,
        OnDownloadError? onError, OnDownloadFinished? onFinshed, OnDownloadBegin? onBegin,
        OnDownloadValidCheck? validChecker, bool logError)
    {
        // The first reason that applies is logged and answered with false; no callback hears of
        // it.
        string? refusal = m_IsDownloading ? "HttpDownloaderMgr is busy!"
            : string.IsNullOrEmpty(uri) ? "uri is empty"
            : string.IsNullOrEmpty(localPath) ? "LocalPath is empty"
            : onError == null || onFinshed == null ? "onError & onFinshed should not be null!"
            : null;
        if (refusal != null)
        {
            Log.e(refusal);
            return false;
        }

        Clear();
        (m_OnProgress, m_OnDownloadBegin, m_OnFinished, m_OnError) = (onProgress, onBegin, onFinshed, onError);
        (m_FileSize, m_OnValidCheck, m_Uri, m_SaveFile) = (fileSize, validChecker, uri, localPath);
        m_LogError = logError;
        m_IsDownloading = true;
        m_PreSize = 0;
        // The time-out counts from here, so a request that never progresses is given up too.
        m_LastChangeTime = currentTimeTick;
        StartRoutine(StartIEnumeratorTask());
        return true;
    }

    /// <summary>Lets go of the last request, its callbacks and its pending events, unless a download runs.</summary>
    public void Clear()
    {
        if (m_IsDownloading)
            return;
        m_WWW?.Dispose();
        m_WWW = null;
        m_PreSize = 0;
        m_LastChangeTime = currentTimeTick;
        m_Event.Clear();
        (m_OnFinished, m_OnError, m_OnProgress, m_OnDownloadBegin, m_OnValidCheck) = (null, null, null, null, null);
    }

    protected override void OnUpdate()
    {
        ProcessEvent();
        if (!m_IsDownloading)
            return;

        float progress = m_WWW?.Progress ?? 0;
        // The seconds are whole and compared with ">", so a last change in second 100 times out in
        // second 111, after ten to eleven real seconds. The next step handles the error.
        if (progress != m_PreSize)
            (m_PreSize, m_LastChangeTime) = (progress, currentTimeTick);
        else if (currentTimeTick - m_LastChangeTime > TIME_OUT)
            HandleEvent(DownloadEvent.Error, "TimeOut");
    }

    private IEnumerator StartIEnumeratorTask()
    {
        var request = m_WWW = WebRequest.Get(m_Uri!);
        // A reset drops the request before it ends.
        yield return Wait.Until(() => request.IsDone || m_WWW != request);
        // Comparing with the local copy also ends this routine when a newer task has set its own
        // request.
        if (m_WWW != request)
            yield break;

        if (request.Error != null)
            Fail($"WWWDownload :{m_Uri}, WWW Errors:{request.Error}");
        else if (request.IsDone)
            HandleEvent(DownloadEvent.Downloaded, "");
        else
            Fail($"WWWDownloader WWW Not Done! Url:{m_Uri}");
    }

    private void Fail(string error)
    {
        if (m_LogError)
            Log.e("{0}", error);
        HandleEvent(DownloadEvent.Error, m_LogError ? error : "");
        // Stops the time-out check. The pushed error is still handled, because OnUpdate processes
        // events before it looks at this flag.
        m_IsDownloading = false;
    }

    private void HandleEvent(DownloadEvent downloadEvent, string msg)
    {
        m_EventMsg = msg;
        m_Event.Push(downloadEvent);
    }

    private void ProcessEvent()
    {
        if (!m_Event.TryPop(out var latest))
            return;
        m_Event.Clear();

        switch (latest)
        {
            case DownloadEvent.Error:
                // Copied because Clear drops the callbacks, and Clear comes first so that the
                // callback can start the next download.
                var onError = m_OnError;
                // Still true after a time-out, when Clear would otherwise return at once and keep
                // the request.
                m_IsDownloading = false;
                Clear();
                onError?.Invoke(m_EventMsg);
                break;
            case DownloadEvent.Downloaded:
                SavaFileFromMemory();
                break;
            case DownloadEvent.Finish:
                var onFinished = m_OnFinished;
                Clear();
                onFinished?.Invoke(m_SaveFile!, 0, 0);
                break;
        }
    }

    private void SavaFileFromMemory()
    {
        if (m_WWW == null)
        {
            HandleEvent(DownloadEvent.Error, "SavaFileFromMemory Error");
            return;
        }

        m_IsDownloading = false;
        byte[] bytes = m_WWW.Bytes;
        // Without a checker the comparison is false, and the bytes are accepted.
        if (m_OnValidCheck?.Invoke(bytes) == false)
        {
            HandleEvent(DownloadEvent.Error, "Raw Data Invalid.");
            return;
        }

        try
        {
            SafeFile.Write(m_SaveFile!, bytes);
            HandleEvent(DownloadEvent.Finish, "");
        }
        catch (Exception exception)
        {
            Log.e(exception);
            // A failed write becomes an error event, so the task gets a result and the queue
            // behind it can go on.
            HandleEvent(DownloadEvent.Error, "## Write WWW Download Data in File Error:" + m_SaveFile);
        }
    }
}
