namespace Ostrel;

/// <summary>
/// The download manager's component on "[Tools]/HttpDownloader", the object that <see cref="WWWDownloader"/> shares.
/// It keeps nothing of its own: downloads are queued by <see cref="ResDownloader"/> and fetched by the downloader.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class HttpDownloaderMgr : TMonoSingleton<HttpDownloaderMgr>;
