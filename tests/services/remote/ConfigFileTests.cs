/*
 * Checks the rounds in which RemoteConfigMgr downloads its tables, against a loopback server.
 * ServeTables lays out the three standard files, and Check runs one round up to its finish
 * callback; a test then looks at the parsed tables, the local copies, the log and the stored
 * stamp. The stamp decides whether the next check downloads at all, and it moves only when every
 * file of a round has succeeded. The callback comes some nine seconds after the last file.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class ConfigFileTests : ServiceTest
{
    private const string Folder = "/com.kestrow.run/config/";

    private readonly LoopbackServer m_Server = new();
    private readonly AdLayerRecorder m_Ads;
    private int m_Finished;

    public ConfigFileTests()
    {
        m_Ads = new AdLayerRecorder();
        AppConfig.S!.m_IsResUpdateActive = true;
        AppConfig.S!.resUpdateServer = new Uri(m_Server.Url()).Authority;
        ServeTables(Folder, lives: 3);
    }

    private static RemoteConfigMgr Config => RemoteConfigMgr.S;

    /// <summary>
    /// The time of the last complete update, as UTC ticks in text, and empty before the first one.
    /// </summary>
    private static string Stamp => Preferences.GetString("k_lpt123");

    /// <summary>
    /// Counts successes and errors alike, since both log lines begin this way.
    /// </summary>
    private int FileResults => Lines.Count(line => line.Text.StartsWith("Update Config "));

    [Fact]
    public void FilesAreDownloadedAndReadAgainEveryThreeHours()
    {
        Check();
        Assert.Equal((3, "fresh"), (TDRemoteConfigTable.QueryInt("lives"), TDAdConfigTable.dataList.Single().id));
        Assert.Equal(["tables"], m_Ads.RemoteValues);

        ServeTables(Folder, lives: 5);
        // Exactly three hours after the stamp nothing is due yet, so no file is asked for. The
        // time that passes during that check crosses the limit, and the next one downloads.
        Host.Clock.Now = new DateTimeOffset(long.Parse(Stamp), TimeSpan.Zero).AddHours(3);
        Check(files: 0);
        Assert.Equal(3, m_Server.Requests.Count);

        Check();
        Assert.Equal(5, TDRemoteConfigTable.QueryInt("lives"));
    }

    /// <summary>
    /// The third row opens with a byte order mark instead of ID. The last begins with ID as a table
    /// does, so its status has to count as well.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Please log in</html>")]
    [InlineData(200, "")]
    [InlineData(200, "\uFEFFID\tValue\n")]
    [InlineData(503, "IDLE")]
    public void AnErrorPageIsNotStoredAndTheShippedTableCountsAgain(int status, string page)
    {
        Check();
        string stamp = Stamp;
        ServeTables(Folder, lives: 5);
        m_Server.Serve(Folder + "ad_config.txt", page, status);
        Host.Clock.Advance(TimeSpan.FromHours(4));

        Check();
        Assert.False(File.Exists(LocalCopy("ad_config.txt")));
        // One bad file holds back the whole round: the stamp stays, the new lives of 5 is not read
        // in although its file arrived, and the ad layer is not told again.
        Assert.Equal((stamp, 3, 1), (Stamp, TDRemoteConfigTable.QueryInt("lives"), m_Ads.RemoteValues.Count));
        Assert.Equal(["Update Config Error:HotUpdateRes:ad_config.txt"], Logged(Severity.Warning));

        // With the local copy gone, reading the table again falls back on the shipped one, which
        // has no row named fresh.
        ResMgr.S.StartRoutine(TableMgr.S.ReadAll([TDAdConfigTable.metaData], null));
        Host.Step(3);
        Assert.DoesNotContain(TDAdConfigTable.dataList, row => row.id == "fresh");

        // The stamp did not move, so this check is due without advancing the clock.
        ServeTables(Folder, lives: 7);
        Check();
        Assert.Equal(7, TDRemoteConfigTable.QueryInt("lives"));
    }

    /// <summary>
    /// One is no number, one is negative, and one lies beyond the largest tick count of a DateTime,
    /// 3155378975999999999.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void AnUnreadableTimeOfTheLastUpdateMakesOneDue(string stored)
    {
        Preferences.SetString("k_lpt123", stored);

        Check();
        Assert.NotEqual(stored, Stamp);
    }

    [Fact]
    public void FurtherFilesComeFromTheVersionsFolderAndNeverLeaveTheirOwn()
    {
        const string Versioned = "/com.kestrow.run/v2/config/";
        AppConfig.S!.m_ResUpdateVersion = " v2 ";
        // The blanks must be trimmed, as the files are served under /v2/.
        ServeTables(Versioned, lives: 9);
        m_Server.Serve(Versioned + "events/winter.txt", "ID\n");
        // These climb out of the folder, start at a root, use backslashes or a drive letter, or
        // are empty. Each is refused with one error.
        string[] unsafeNames = ["../../preferences.json", "a/../../b.txt", "/etc/hosts", @"..\b.txt", "C:b.txt", ""];
        foreach (string name in unsafeNames.Concat(["events/winter.txt", "ad_config.txt"]))
            Config.AddExtendConfig(name);

        // A name given twice is reported twice but fetched once.
        Check(files: 5);
        // Four requests are the three standard files and winter.txt; the fifth result is the
        // repeated ad_config.txt.
        Assert.Equal((4, unsafeNames.Length), (m_Server.Requests.Count, Logged(Severity.Error).Count));
        Assert.Equal("ID\n", File.ReadAllText(LocalCopy("events/winter.txt")));
        Assert.Equal(9, TDRemoteConfigTable.QueryInt("lives"));
    }

    [Fact]
    public void ASecondCheckDuringARoundDoesNotHideAFileThatHasFailed()
    {
        var release = new TaskCompletionSource();
        // One file fails at once while another is held back, so the round is still open, with a
        // failure in it, when the second check starts.
        m_Server.Serve(Folder + "app_config.txt", "", status: 404);
        m_Server.Serve(Folder + "remote_config.txt", "ID\n", after: release.Task);
        Config.StartChecker(() => Assert.Fail("This listener was replaced."));
        PumpUntil(() => Logged(Severity.Warning).Count > 0);

        Config.StartChecker(() => m_Finished++);
        release.SetResult();

        // The second check has asked for the files again, so their results come twice.
        PumpUntil(() => Logged(Severity.Info).Contains("Update Config Success:HotUpdateRes:remote_config.txt"));
        Host.Run(10);

        // The stamp stays empty because the earlier failure still counts, and three requests mean
        // that no file was fetched twice.
        Assert.Equal((1, "", 3), (m_Finished, Stamp, m_Server.Requests.Count));
    }

    [Fact]
    public void ASecondCheckDuringTheWaitStartsAgainAndTheFirstWaitEndsIt()
    {
        Check();
        m_Finished = 0;
        int finishes = Lines.Count(line => line.Text == "Config Update Finish.");
        Config.StartChecker(() => Assert.Fail("This listener was replaced."));
        Host.Run(5);
        Config.StartChecker(() => m_Finished++);
        // 5 + 4.5 = 9.5 seconds after the first check its wait ends, and calls the listener that
        // the second check has set. The second wait ends within the next five seconds and logs its
        // own finish, but calls nobody again.
        Host.Run(4.5f);
        Assert.Equal(1, m_Finished);

        Host.Run(5);
        Assert.Equal(1, m_Finished);
        Assert.Equal(finishes + 2, Lines.Count(line => line.Text == "Config Update Finish."));
    }

    [Fact]
    public void SwitchedOffTheCheckEndsAtOnce()
    {
        AppConfig.S!.m_IsResUpdateActive = false;

        Config.StartChecker(() => m_Finished++);
        // The downloader is not even created.
        Assert.Equal((1, false), (m_Finished, WWWDownloader.Existing != null));
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, and a missing part counts as zero, so 1.2.0 equals
    /// 1.2. An empty offer is not newer.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", false)]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.2.1", "1.2", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("2", "1.99.99", true)]
    [InlineData("", "1.0", false)]
    public void VersionsCompareNumberByNumber(string offered, string installed, bool isNewer)
    {
        Info = Info with { Version = installed };
        Reopen();
        TDAppConfigTable.Parse(Table("Id|Value", "com.kestrow.run|Android", $"com.kestrow.run.version|{offered}"));

        Assert.Equal(isNewer, Config.CheckAppHasNewVersion());
    }

    /// <summary>
    /// The expected numbers come from writing each later part behind a zero: 1.2.3 gives 1.0203,
    /// and 1.10 gives 1.010, which is 1.01.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1.0203f)]
    [InlineData("1.10", 1.01f)]
    [InlineData("7", 7f)]
    public void AVersionReadsAsOneNumber(string version, float number) =>
        Assert.Equal(number, Config.SafetyParseFloat(version));

    [Fact]
    public void AnApplicationOpensItsOwnDownloadPageOrElseTheStores()
    {
        List<string> opened = [];
        Links.Connect(opened.Add);
        SocialMgr.S.Init();
        // Only own has a web page. Plain falls back on the market, while the file link and the
        // unknown application open nothing.
        TDAppConfigTable.Parse(Table(
            "Id|Value", "own|Android", "own.download_android|https://example.org/own", "plain|Android",
            "evil|Android", "evil.download_android|file:///bin/sh"));

        foreach (string app in (string[])["own", "plain", "evil", "unknown"])
            Config.OpenAppDownloadUrl(TDAppConfigTable.GetConfigHandler(app));
        Assert.Equal(["https://example.org/own", "market://details?id=plain"], opened);
    }

    protected override void OnDispose() => m_Server.Dispose();

    private static string LocalCopy(string name) => $"{FilePath.persistentDataPath4Res}config/{name}";

    private void ServeTables(string folder, int lives)
    {
        // The shipped table lends its three header lines, so that the served row fits its columns.
        // The id fresh marks the served copy.
        string adHeader = string.Join('\n', File.ReadLines($"{Info.ContentPath}/config/ad_config.txt").Take(3));
        m_Server.Serve(folder + "app_config.txt", "ID\tValue\nstring\tstring\nId\tValue\n");
        m_Server.Serve(folder + "remote_config.txt", $"ID\tValue\nstring\tstring\nId\tValue\nlives\t{lives}\n");
        m_Server.Serve(folder + "ad_config.txt", $"{adHeader}\nfresh\t1\tInter0\tmax\t0\t\t0\t\t0\t0\tunit\tunit\n");
    }

    /// <summary>Runs one check to its end, nine seconds after the last file.</summary>
    private void Check(int files = 3)
    {
        // Taken before the check starts, because the log also holds the results of earlier rounds.
        int expected = FileResults + files;
        m_Finished = 0;
        Config.StartChecker(() => m_Finished++);
        PumpUntil(() => FileResults == expected);
        // The finish must fall between 8.5 and 9.5 seconds after the last file, neither earlier
        // nor later.
        Host.Run(8.5f);
        Assert.Equal(0, m_Finished);
        Host.Run(1);
        Assert.Equal(1, m_Finished);
    }
}
