namespace Ostrel;

/// <summary>A resource whose content comes from outside the application.</summary>
public interface IDownloadTask
{
    string localResPath { get; }

    /// <summary>False once nobody wants the content any more.</summary>
    bool needDownload { get; }

    string url { get; }

    int fileSize { get; }

    /// <summary>Whether a failure is worth an error line.</summary>
    bool logError { get; }

    void SetDownloadProgress(int totalSize, int download);

    void DeleteOldResFile();

    void OnDownLoadResult(bool result);

    bool OnValidCheck(byte[] bytes);
}
