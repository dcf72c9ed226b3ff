namespace Ostrel;

/// <summary>A file that is downloaded to a local path, where it stays when the resource is released.</summary>
public sealed class HotUpdateRes : AbstractRes, IDownloadTask
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private string m_Url = "";
    private int m_TotalSize = 1;
    private int m_DownloadSize;
    private string m_LocalPath = "";
    private int m_FileSize;
    private OnDownloadValidCheck? m_Checker;

    public string localResPath => m_LocalPath;

    public string url => m_Url;

    public int fileSize => m_FileSize;

    public bool needDownload => refCount > 0;

    public bool logError => false;

    public static HotUpdateRes Allocate(string name) => AllocateNamed<HotUpdateRes>(name);

    public void SetUpdateInfo(string localPath, string address, int size, OnDownloadValidCheck? checker) =>
        (m_LocalPath, m_Url, m_FileSize, m_Checker) = (localPath, address, size, checker);

    public override void LoadAsync()
    {
        if (CheckLoadAble() && !string.IsNullOrEmpty(m_Url) && !string.IsNullOrEmpty(m_LocalPath))
            DoLoadWork();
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

    private void DoLoadWork()
    {
        if (!BeginLoad())
            return;
        (m_TotalSize, m_DownloadSize) = (1, 0);
        FilePath.DeleteIfPresent(m_LocalPath);
        ResDownloader.S.AddDownloadTask(this);
    }
}
