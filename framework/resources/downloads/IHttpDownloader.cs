namespace Ostrel;

public delegate void OnDownloadBegin(int totalLength);

public delegate void OnDownloadProgress(int download, int totalFileLenght);

public delegate void OnDownloadError(string errorMsg);

public delegate void OnDownloadFinished(string fileName, int download, int totalFileLenght);

/// <summary>True when the bytes are acceptable.</summary>
public delegate bool OnDownloadValidCheck(byte[] rawData);

/// <summary>Downloads one address into one file, and calls back on the main thread.</summary>
public interface IHttpDownloader
{
    /// <summary>False when the task is refused.</summary>
    bool AddDownloadTask(string? uri, string? localPath, int fileSize, OnDownloadProgress? onProgress,
        OnDownloadError? onError, OnDownloadFinished? onFinshed, OnDownloadBegin? onBegin,
        OnDownloadValidCheck? checker, bool logError);
}
