/*
 * Restarts the engine on a content folder that holds only the project settings, and checks that
 * the guide then creates no manager.
 */
using System.IO;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class GuideModuleTests : EngineTest
{
    [Fact]
    public void WithoutApplicationSettingsTheGuideStaysOff()
    {
        // The project's settings alone, which name application settings that are not there.
        string config = Directory.CreateDirectory(Path.Combine(DataPath, "content", "Resources", "Config")).FullName;
        File.Copy(Path.Combine(Info.ContentPath, "Resources", "Config", "ProjectConfig.json"),
            Path.Combine(config, "ProjectConfig.json"));
        // Must come before Restart, which reads the settings from this path.
        Info = Info with { ContentPath = Path.Combine(DataPath, "content") };
        Restart();
        Assert.Null(AppConfig.S);

        new GuideModule().StartGuide();
        // Inactive objects count too, so a manager created but switched off would also fail.
        Assert.Empty(Scenes.FindAll<GuideMgr>(includeInactive: true));
    }
}
