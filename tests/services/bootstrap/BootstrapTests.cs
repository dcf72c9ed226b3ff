/*
 * Checks the order in which the services start and what that order depends on. The info log is the
 * evidence: Steps filters it down to the start-up lines, which the tests compare with whole
 * sequences. Two things vary the path, the network, which a test switches through m_IsOnline, and
 * the moment at which the player answers the permission questions. Further tests cover missing
 * settings, adapter priorities, the recognition of remote servers and the log file.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Kestrow.Platform;
using Tern;
using Tern.Assets;
using Xunit;

namespace Ostrel.Services.Tests;

public class BootstrapTests : ServiceTest
{
    private const string Started = "Init[SDKMgr]";
    private const string HubStarted = "Init[DataAnalysisMgr]";
    private const string Asked = "Init[SDKMgr] Permissions";
    private const string Answered = "Init[SDKMgr] After Permission : PermissionChecked";

    /// <summary>
    /// The services that wait for the network, in their order; the closing line tells that this
    /// wave is complete.
    /// </summary>
    private static readonly string[] s_SecondWave =
        ["Init[SocialMgr]", "Init[Ads]", "Init[SDKMgr] After Permission : NetEnvirMgrsInited"];

    private readonly BusRecorder m_Answers;
    private readonly AdLayerRecorder m_Ads;
    private bool m_IsOnline = true;

    public BootstrapTests()
    {
        m_Answers = new BusRecorder(SDKEventID.OnPemissionCallBack);
        m_Ads = new AdLayerRecorder();
        // The probe reads the field at each call, so a test can change the network in the middle
        // of a run.
        App.ReachabilityProbe = () => m_IsOnline;
    }

    /// <summary>
    /// The prefix lets through the lines for permissions and answers too, as they begin with the
    /// same text. The log is not emptied by reading, so a later look contains the earlier steps
    /// again.
    /// </summary>
    private List<string> Steps => Logged(Severity.Info).FindAll(line =>
        line.StartsWith(Started) || line == HubStarted || s_SecondWave.Contains(line));

    [Theory]
    [InlineData(PermissionService.Answer.Granted)]
    [InlineData(PermissionService.Answer.Denied)]
    [InlineData(PermissionService.Answer.DeniedAndDontAskAgain)]
    public void EverythingStartsOnceAndInOrderWhateverThePlayerAnswers(PermissionService.Answer answer)
    {
        List<string> asked = [];
        StandIns.Device.Permissions.Decide = permission =>
        {
            // Keeps the part after the last dot, as in READ_PHONE_STATE from
            // android.permission.READ_PHONE_STATE.
            asked.Add(permission.Split('.')[^1]);
            return answer;
        };
        Start();
        Host.Run(25);

        Assert.Equal(["READ_PHONE_STATE", "WRITE_EXTERNAL_STORAGE", "ACCESS_COARSE_LOCATION"], asked);
        Assert.Equal([Started, HubStarted, Asked, .. s_SecondWave, Answered], Steps);
        // Three questions lead to a single announcement, whatever the answers were.
        Assert.Equal(1, m_Answers.Count);
        Assert.Empty(Logged(Severity.Warning).Concat(Logged(Severity.Error)));
    }

    [Fact]
    public void OfflineOnlyTheAccountsStartAndTheRestFollowsTheNetwork()
    {
        m_IsOnline = false;
        Start();
        Refocus();
        Host.Run(25);
        // Regaining focus offline starts nothing more. The hub's line is missing, and with it the
        // first install stamp, but the account already has its id.
        Assert.Equal([Started, Asked, Answered], Steps);
        Assert.NotNull(AccountMgr.S.GetOpenUdid());
        Assert.Empty(m_Ads.RemoteValues);
        Assert.False(Preferences.Has(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP));

        m_IsOnline = true;
        Host.Run(40);
        // The first wave runs again from its beginning, now with the hub, and the second follows.
        // The answer is neither logged nor announced a second time.
        Assert.Equal([Started, Asked, Answered, Started, HubStarted, Asked, .. s_SecondWave], Steps);
        Assert.NotEmpty(m_Ads.RemoteValues);
        Assert.Equal(1, m_Answers.Count);
    }

    [Fact]
    public void WhenTheNetworkReturnsBeforeTheAnswerTheSecondWaveComesFirst()
    {
        m_IsOnline = false;
        StandIns.Device.Permissions.Decide = _ =>
        {
            // Brings the network back while the question is still open, which puts the second wave
            // ahead of the answer and the hub behind both.
            m_IsOnline = true;
            return PermissionService.Answer.Granted;
        };
        Start();
        Host.Run(40);

        Assert.Equal([Started, Asked, .. s_SecondWave, Answered, Started, HubStarted, Asked], Steps);
        // Two passes through the first wave must still count as one cold start.
        Assert.Single(TakeLabelled(), "AppStart:coldLa");
    }

    [Fact]
    public void WithoutItsSettingsNoServiceStartsAndTheyAreLookedForAgain()
    {
        const string path = "Config/SDKConfig";
        // A factory that yields null stands for missing settings: the start stops after its first
        // line.
        BuiltInResources.Register(path, () => null!);
        Start();
        Assert.Equal([Started], Steps);
        Assert.Contains("Not Find SDK Config.", Logged(Severity.Error));

        var asset = new SDKConfig { bundleIDAndroid = "org.example" };
        BuiltInResources.Register(path, () => asset);
        // The failed lookup was not remembered, so the asset registered since is found.
        Assert.Equal("org.example", SDKConfig.S.bundleID);
        Section.isEnable = false;
        // Switching off the section in use must leave the registered asset as it was.
        Assert.True(asset.dataAnalysisConfig.isEnable);
    }

    [Fact]
    public void AnAdaptersPriorityIsThatOfItsRecord()
    {
        var adapter = SDKAdapterRegistry.Create(new TTEvtConfig().adapterClassName)!;
        Assert.Equal(0, adapter.GetPriorityScore());
        Assert.True(adapter.InitWithConfig(SDKConfig.S, new TTEvtConfig { priority = 7 }));
        Assert.Equal(7, adapter.GetPriorityScore());
        // Without a record the score returns to 0 and does not keep the earlier 7.
        adapter.InitWithConfig(SDKConfig.S, null);
        Assert.Equal(0, adapter.GetPriorityScore());
    }

    /// <summary>
    /// An empty address and the machine itself, by name or by number, are not remote. The scheme
    /// may be missing, as in 192.0.2.1.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("http://127.0.0.1:8080", false)]
    [InlineData("localhost:8080", false)]
    [InlineData("https://texts.example.org", true)]
    [InlineData("192.0.2.1", true)]
    public void TheMachinesNetworkMattersOnlyForARemoteServer(string address, bool isRemote)
    {
        AppConfig.S!.m_CloudUtl = address;
        Assert.Equal(isRemote, Reachability.NamesRemoteServer(AppConfig.S!));
    }

    [Fact]
    public void AnEventIsOneLineOfTheLogFileAndKeysStayOutOfIt()
    {
        Section.appsflyerConfig.appKey = "developer-key";
        Start();
        Hub.CustomEvent("note", "two\nlines");
        // The host is shut down first, so the file is read when logging has ended.
        Host.Dispose();

        string log = File.ReadAllText(Path.Combine(DataPath, GameConsole.FileName));
        // The line break inside the label has become a space, which keeps the event on one line.
        Assert.Contains("[talkingData] note {_label=two lines}", log);
        Assert.DoesNotContain("developer-key", log);
    }
}
