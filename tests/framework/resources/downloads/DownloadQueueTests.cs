/*
 * Runs ResDownloader against a loopback server, both through HotUpdateRes loaders and through bare
 * QueuedFile tasks. Download or AddDownloadTask queues a file, PumpUntil advances the host until
 * the results have arrived in Heard, and the tests then compare the server's requests, the local
 * files and the log. Downloads run one after another, so the order of the calls and the frame in
 * which something happens are part of what is tested.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class DownloadQueueTests : ResourceTest
{
    private readonly LoopbackServer m_Server = new();

    protected override void OnDispose() => m_Server.Dispose();

    [Fact]
    public void TheNewestWaitingFileGoesFirstAnAbandonedOneIsSkippedAndTheFilesStay()
    {
        Download("a", m_Server.Serve("/a", "A"));
        Download("b", m_Server.Serve("/b", "B"));
        var last = Download("c", m_Server.Serve("/c", "C"));
        // Recycling the loader while its file still waits withdraws the interest in it, so /d must
        // never be requested.
        Download("d", m_Server.Serve("/d", "D")).Recycle2Cache();

        PumpUntil(() => Heard.Count == 3);
        // Letting go of the loaded resource must not delete its file, which FileMgr reads below.
        last.Recycle2Cache();
        Host.Step();

        // a starts at once because nothing else is running. b, c and d then wait, and the newest
        // one still wanted is taken first: c, then b.
        Assert.Equal(["/a", "/c", "/b"], m_Server.Requests.Select(request => request.Target));
        Assert.Equal(Bytes("C"), FileMgr.S.ReadSync("config/c"));
    }

    [Theory]
    [InlineData(500, true, "")]
    [InlineData(200, false, "Raw Data Invalid.")]
    public void AnErrorOrRefusedBytesFailAndLeaveNoLocalCopy(int status, bool isValid, string error)
    {
        WriteFile(Local("a"), "old");

        Download("a", m_Server.Serve("/a", "new", status), _ => isValid);
        // The old copy is gone as soon as the download is asked for, before an answer. A failure
        // therefore leaves no copy, and not the outdated one.
        Assert.False(File.Exists(Local("a")));
        PumpUntil(() => Heard.Count == 1);

        Assert.Equal(["HotUpdateRes:a failed"], Heard);
        Assert.Contains("ResDownloader: Downloading Error:" + error, Logged(Severity.Info));
        Assert.False(File.Exists(Local("a")));
    }

    [Fact]
    public void AFailedWriteLeavesNothingThatWouldOverrideTheShippedFile()
    {
        Directory.CreateDirectory(Local(""));
        Disk.FillFor(Local("a"));

        Download("a", m_Server.Serve("/a", "new"));
        PumpUntil(() => Heard.Count == 1);

        Assert.Equal(["HotUpdateRes:a failed"], Heard);
        // A partly written file would be preferred to the shipped one, so a failed write has to
        // remove it.
        Assert.False(File.Exists(Local("a")));
        Assert.True(SafeFile.IsFileError(Assert.Single(TakeExceptions())));
    }

    [Fact]
    public void ALocalPathThatCannotBeWrittenFailsTheTaskAndTheQueueGoesOn()
    {
        // A NUL character is not allowed in a path, so the write throws ArgumentException and not
        // a file error. The queue must survive that too.
        ResDownloader.S.AddDownloadTask(new QueuedFile(this, "bad\0name", m_Server.Serve("/bad", "X")));
        ResDownloader.S.AddDownloadTask(new QueuedFile(this, "b", m_Server.Serve("/b", "B")));

        PumpUntil(() => Heard.Count == 2);

        // Both tasks have left the queue by the time they hear their result, so a task could be
        // added again from its callback.
        Assert.Equal(["bad\0name False queued False", "b True queued False"], Heard);
        Assert.IsType<ArgumentException>(Assert.Single(TakeExceptions()));
    }

    [Fact]
    public void AStalledDownloadTimesOutAfterElevenSecondsWithoutHarmingTheNext()
    {
        // Holds back the answer for b until a has timed out, so a timeout that wrongly hit the
        // next download would be seen.
        var answer = new TaskCompletionSource();
        Download("a", m_Server.Stall("/a"));
        Download("b", m_Server.Serve("/b", "B", after: answer.Task));

        // After 10.5 seconds nothing has failed yet; 2 more make 12.5, past the limit of eleven.
        Host.Run(10.5f);
        Assert.Empty(Heard);
        Host.Run(2);
        Assert.Contains("ResDownloader: Downloading Error:TimeOut", Logged(Severity.Info));
        answer.SetResult();
        PumpUntil(() => Heard.Count == 2);

        Assert.Equal(["HotUpdateRes:a failed", "HotUpdateRes:b loaded"], Heard);
        Assert.Equal("B", File.ReadAllText(Local("b")));
    }

    [Fact]
    public void AThrowingListenerDoesNotStallTheQueue()
    {
        // Adds a second listener, which throws. The exception is logged once, and b must still be
        // downloaded.
        Download("a", m_Server.Serve("/a", "A")).LoadAsync(() => throw new InvalidOperationException());
        Download("b", m_Server.Serve("/b", "B"));

        PumpUntil(() => Heard.Contains("HotUpdateRes:b loaded"));

        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void TheBytesAreSavedInTheFrameAfterTheAnswerAndReportedInTheFrameAfterThat()
    {
        Download("a", m_Server.Serve("/a", "A"));

        // Stops in the very frame in which the file appears. Heard is still empty then, and a
        // single further step brings the report.
        PumpUntil(() => File.Exists(Local("a")));
        Assert.Empty(Heard);
        Host.Step();

        Assert.Equal(["HotUpdateRes:a loaded"], Heard);
    }

    [Fact]
    public void ATaskThatNobodyWantsAnyMoreIsToldOfItsFailureWhileStillQueued()
    {
        var running = new QueuedFile(this, "running", m_Server.Serve("/running", "R"));
        var unwanted = new QueuedFile(this, "unwanted", m_Server.Serve("/unwanted", "U")) { needDownload = false };
        ResDownloader.S.AddDownloadTask(running);
        ResDownloader.S.AddDownloadTask(unwanted);

        PumpUntil(() => Heard.Count == 2);

        // The unwanted task is told of its failure before it is removed, unlike one that ran. The
        // server never sees a request for it.
        Assert.Equal(["running True queued False", "unwanted False queued True"], Heard);
        Assert.Equal(["/running"], m_Server.Requests.Select(request => request.Target));
        Assert.False(ResDownloader.S.HasDownloadTask(null));
        Assert.True(ResDownloader.S.RemoveDownloadTask(null));
    }

    private static string Local(string file) => $"{FilePath.persistentDataPath4Res}config/{file}";

    /// <summary>
    /// The order matters: the loader must exist before GetRes can find the resource, and the
    /// resource needs its address and local path before loading starts.
    /// </summary>
    private ResLoader Download(string file, string url, OnDownloadValidCheck? checker = null)
    {
        string name = ResPackageHandler.AssetName2ResName(file);
        var loader = LoaderOf(name);
        ResMgr.S.GetRes<HotUpdateRes>(name)!.SetUpdateInfo(Local(file), url, 1, checker);
        loader.LoadAsync();
        return loader;
    }

    private sealed class QueuedFile(DownloadQueueTests test, string name, string address) : IDownloadTask
    {
        public string localResPath => Local(name);

        public bool needDownload { get; init; } = true;

        public string url => address;

        public int fileSize => 1;

        public bool logError => false;

        public void SetDownloadProgress(int totalSize, int download) { }

        public void DeleteOldResFile() { }

        /// <summary>
        /// Notes whether the task is still queued at the moment of the call, which could not be
        /// found out afterwards.
        /// </summary>
        public void OnDownLoadResult(bool result) =>
            test.Heard.Add($"{name} {result} queued {ResDownloader.S.HasDownloadTask(this)}");

        public bool OnValidCheck(byte[] bytes) => true;
    }
}
