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
    public void WithoutApplicationSettingsTheServicesThatReadThemFetchNothingAndAnswer()
    {
        int finished = 0, failed = 0;
        RemoteConfigMgr.S.StartChecker(() => finished++);
        CloudMgr.S.GetCloudTextRes("texts", _ => Assert.Fail("Nothing can have been fetched."), _ => failed++);
        Host.Run(1);

        Assert.Equal((1, 1), (finished, failed));
    }

    [Fact]
    public void WithoutApplicationSettingsTheStartUpPreparesTheRestAndGoesOn()
    {
        var node = new InitEnvironmentNode();
        node.OnBegin();
        Assert.True(node.isFinish);
    }
}
