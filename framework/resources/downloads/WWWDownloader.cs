using System;
using System.Collections;
using Tern;
using Tern.Net;

namespace Ostrel;

/// <summary>Downloads one file at a time through memory. It reports neither the beginning nor any progress.</summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class WWWDownloader : TMonoSingleton<WWWDownloader>, IHttpDownloader
{
    /// <summary>The whole seconds without progress after which a download is given up.</summary>
    public const int TIME_OUT = 10;

    private WebRequest? m_WWW;
    private bool m_IsDownloading;
    private int m_FileSize;

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0;

    public int alreadyDownloadSize => (int)(alreadyDownloadProgress * m_FileSize);

    public string? targetFile { get; private set; }

    private static long currentTimeTick => WallClock.Now.Ticks / TimeSpan.TicksPerSecond;

    public bool AddDownloadTask(string? uri, string? localPath, int fileSize, OnDownloadProgress? onProgress,
        OnDownloadError? onError, OnDownloadFinished? onFinshed, OnDownloadBegin? onBegin,
        OnDownloadValidCheck? checker, bool logError)
    {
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

        (m_IsDownloading, m_FileSize, targetFile) = (true, fileSize, localPath);
        StartRoutine(Download(uri!, localPath!, checker, logError, error =>
        {
            if (error != null)
                onError!(error);
            else
                onFinshed!(localPath!, 0, 0);
        }));
        return true;
    }

    /// <summary>Lets go of the last request, unless it is still running.</summary>
    public void Clear()
    {
        if (m_IsDownloading)
            return;
        m_WWW?.Dispose();
        m_WWW = null;
    }

    private static string? SavaFileFromMemory(byte[] bytes, string path, OnDownloadValidCheck? checker)
    {
        try
        {
            if (checker?.Invoke(bytes) == false)
                return "Raw Data Invalid.";
            SafeFile.Write(path, bytes);
            return null;
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return "## Write WWW Download Data in File Error:" + path;
        }
    }

    /// <summary>Saves what has arrived. Null after a success, else the error.</summary>
    private static string? Conclude(
        WebRequest request, string uri, string path, OnDownloadValidCheck? checker, bool logError)
    {
        if (!request.IsDone)
            return "TimeOut";
        if (request.Error == null)
            return SavaFileFromMemory(request.Bytes, path, checker);
        if (!logError)
            return "";

        string error = $"WWWDownload :{uri}, WWW Errors:{request.Error}";
        Log.e("{0}", error);
        return error;
    }

    private IEnumerator Download(
        string uri, string path, OnDownloadValidCheck? checker, bool logError, Action<string?> report)
    {
        var request = m_WWW = WebRequest.Get(uri);
        (float progress, long changedAt) = (0, currentTimeTick);
        while (!request.IsDone && currentTimeTick - changedAt <= TIME_OUT)
        {
            yield return null;
            if (request.Progress != progress)
                (progress, changedAt) = (request.Progress, currentTimeTick);
        }

        string? error = Conclude(request, uri, path, checker, logError);

        // Idle before the report, which may hand over the next task.
        yield return null;
        m_IsDownloading = false;
        Clear();
        report(error);
    }
}
