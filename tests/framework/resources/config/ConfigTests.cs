/*
 * Checks how settings are loaded, replaced by defaults and kept apart from the shipped resource,
 * and how ConfigMgr remembers the first start and derives its states. AppConfig.S and ConfigMgr.S
 * are built on use, so a test prepares preferences or files first and calls Restart to have them
 * read again. Log lines serve as evidence of which path was taken.
 */
using System.IO;
using Tern;
using Tern.Assets;
using Xunit;

namespace Ostrel.Tests;

public sealed class ConfigTests : TableTest
{
    [Fact]
    public void TheShippedSettingsLoadAndNameNothingRemote()
    {
        var config = Assert.IsType<AppConfig>(AppConfig.S);

        Assert.False(config.isGuideActive || config.isResUpdateActive || config.isCloudLanguage);
        // Joined, the four addresses are empty only if each of them is.
        Assert.Equal("", config.cloudUrl + config.serverIp + config.websocketUri + config.KvsServerIp);
        Assert.DoesNotContain(Lines, line => line.Severity != Severity.Info);
    }

    [Fact]
    public void TheTestModeHasAddressesOfItsOwnAndWritesNeverReachTheShippedSettings()
    {
        AppConfig.S!.websocketUri = "ws://live";
        AppConfig.S!.appMode = APP_MODE.TestMode;
        AppConfig.S!.websocketUri = "ws://test";

        // The property follows appMode while the field keeps the live address, so the test address
        // did not overwrite it.
        Assert.Equal(("ws://live", "ws://test"), (AppConfig.S!.m_WebsocketUri, AppConfig.S!.websocketUri));
        // Reading the resource again still gives an empty address, so AppConfig.S is a copy that
        // can be written to.
        Assert.Equal("", BuiltInResources.Require<AppConfig>("Config/AppConfig").websocketUri);
    }

    [Theory]
    [InlineData("Resources/Config/ProjectConfig", "Config/ProjectConfig")]
    [InlineData("Config/A", "Config/A")]
    [InlineData("UI/Panels/Shop/ShopPanel", "UI/Panels/Shop/ShopPanel")]
    public void AResourceNameLosesItsResourcesFolderAndNothingElse(string name, string path) =>
        Assert.Equal(path, ProjectPathConfig.ResourcesPath2Path(name));

    [Fact]
    public void TheLogLevelAppliesFromTheLineAfterItsOwn()
    {
        AppConfig.S!.m_LogLevel = LogLevel.Warning;
        AppConfig.S!.InitAppConfig();
        Log.i("unheard");

        // The line that InitAppConfig writes itself still appears, while the Info line after it is
        // filtered, which leaves the former as the last one.
        Assert.Equal("Init[AppConfig]", Logged(Severity.Info)[^1]);
    }

    [Fact]
    public void MissingOrDamagedSettingsGiveWayToTheDefaultOnes()
    {
        string folder = Directory.CreateDirectory(DataPath + "/content/Resources/Config").FullName;
        foreach (string name in (string[])["DefaultProjectConfig", "DefaultAppConfig"])
            File.Copy($"{Info.ContentPath}/Resources/Config/{name}.json", $"{folder}/{name}.json");
        // An empty file stands for damaged settings, while ProjectConfig is left out altogether,
        // so both ways to the defaults are covered.
        File.WriteAllText($"{folder}/AppConfig.json", "");
        // The path must change before the restart, which is what makes the settings load from the
        // new folder.
        Info = Info with { ContentPath = DataPath + "/content" };
        Restart();

        Assert.Equal(LogLevel.Max, AppConfig.S!.m_LogLevel);
        Assert.Equal(
            [
                "Not Find Project Config File, Try Load Default Config.",
                "Not Find App Config, Will Use Default App Config.",
            ],
            Logged(Severity.Warning));
    }

    [Fact]
    public void TheFirstStartIsRememberedAndTheStatesFollowTheirSources()
    {
        Assert.True(ConfigMgr.S.isAppOnline);
        // Read after ConfigMgr.S has been used, since creating it stores the first start.
        string firstOpen = Preferences.GetString(ConfigMgr.STARTTIMEKEY);
        // Time moves on before the restart, so a start time written anew would differ from the
        // stored one.
        Host.StepBy(100);
        Restart();

        TDRemoteConfigTable.Parse(Table("Id|Value", "key_app_state|offline"));
        Assert.False(ConfigMgr.S.isAppOnline);
        // Spaces and case are ignored, so " Online " counts as online.
        TDRemoteConfigTable.Parse(Table("Id|Value", "key_app_state| Online "));
        Assert.True(ConfigMgr.S.isAppOnline);
        Assert.False(ConfigMgr.S.isBigBoomOpen);
        Preferences.SetString("AppsFlyerAttr", " Non-Organic");
        Assert.True(ConfigMgr.S.isBigBoomOpen);
        // Without this check, two missing values would pass as equal.
        Assert.NotEmpty(firstOpen);
        Assert.Equal(firstOpen, Preferences.GetString(ConfigMgr.STARTTIMEKEY));
    }

    [Fact]
    public void AFirstStartThatCannotBeReadIsTakenAsThisOne()
    {
        Preferences.SetString(ConfigMgr.STARTTIMEKEY, "yesterday");
        // Creating the manager is what replaces the unreadable value with the current second.
        _ = ConfigMgr.S;

        Assert.Equal(Helper.GetCurrentTimeSecond(), long.Parse(Preferences.GetString(ConfigMgr.STARTTIMEKEY)));
    }
}
