/*
 * Checks that the guide, the remote configuration and the start-up step cope when AppConfig.S is
 * null. The constructor runs before each test and restarts the engine on a content folder with
 * only the project settings.
 */
using System.IO;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class MissingSettingsTests : EngineTest
{
    // The project's settings alone, which name application settings that are not there.
    public MissingSettingsTests()
    {
        string config = Directory.CreateDirectory(Path.Combine(DataPath, "content", "Resources", "Config")).FullName;
        File.Copy(Path.Combine(Info.ContentPath, "Resources", "Config", "ProjectConfig.json"),
            Path.Combine(config, "ProjectConfig.json"));
        // The path has to change before Restart for the settings to be looked up in the new
        // folder.
        Info = Info with { ContentPath = Path.Combine(DataPath, "content") };
        Restart();
        Assert.Null(AppConfig.S);
    }

    [Fact]
    public void WithoutApplicationSettingsTheGuideStaysOff()
    {
        new GuideModule().StartGuide();
        Assert.Empty(Scenes.FindAll<GuideMgr>(includeInactive: true));
    }

    [Fact]
    public void WithoutApplicationSettingsTheServicesThatReadThemGoOn()
    {
        int finished = 0;
        RemoteConfigMgr.S.StartChecker(() => finished++);
        // No frame runs in between, so the callback must come once and within the call itself.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void WithoutApplicationSettingsTheStartUpPreparesTheRestAndGoesOn()
    {
        var node = new InitEnvironmentNode();
        node.OnBegin();
        // The node must finish inside OnBegin, since nothing updates it afterwards.
        Assert.True(node.isFinish);
    }
}
