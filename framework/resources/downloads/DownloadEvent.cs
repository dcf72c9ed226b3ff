namespace Ostrel;

/// <summary>What the web downloader has to handle in its next frame.</summary>
public enum DownloadEvent
{
    Begin = 0,
    Error = 1,
    Progress = 2,
    Downloaded = 3,
    Finish = 4,
    DownloadOrExit = 5,
}
