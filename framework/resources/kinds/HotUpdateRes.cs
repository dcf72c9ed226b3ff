namespace Ostrel;

/// <summary>A file that is downloaded to a local path, where it stays when the resource is released.</summary>
public sealed class HotUpdateRes : AbstractRes, IDownloadTask
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private OnDownloadValidCheck? m_Checker;
    private int m_TotalSize = 1;
    private int m_DownloadSize;

    public string localResPath { get; private set; } = "";

    public string url { get; private set; } = "";

    public int fileSize { get; private set; }

    public bool needDownload => refCount > 0;

    public bool logError => false;

    public static HotUpdateRes Allocate(string name) => AllocateNamed<HotUpdateRes>(name);

    public void SetUpdateInfo(string localPath, string address, int size, OnDownloadValidCheck? checker) =>
        (localResPath, url, fileSize, m_Checker) = (localPath, address, size, checker);

    public override void LoadAsync()
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(localResPath) || !BeginLoad())
            return;

        (m_TotalSize, m_DownloadSize) = (1, 0);
        FilePath.DeleteIfPresent(localResPath);
        ResDownloader.S.AddDownloadTask(this);
    }

    public void OnDownLoadResult(bool result)
    {
        if (result)
            resState = needDownload ? eResState.kReady : eResState.kWaiting;
        else
            OnResLoadFaild();
    }

    public void SetDownloadProgress(int totalSize, int download) =>
        (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    public void DeleteOldResFile() { }

    public bool OnValidCheck(byte[] bytes) => m_Checker?.Invoke(bytes) ?? true;

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    public override void OnCacheReset() => SetUpdateInfo("", "", 0, null);

    protected override float CalculateProgress() => (float)m_DownloadSize / m_TotalSize;

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
