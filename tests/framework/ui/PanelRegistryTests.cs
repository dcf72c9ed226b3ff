/*
 * Checks how UIDataTable turns registered panel rows into ids, short names and full paths. Two
 * tests add rows directly, and the last lets UIDataModule fill the table. Table, path prefix and
 * bundle mode are static, so each test sets what it relies on before it looks anything up.
 */
using Kestrow.Game;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class PanelRegistryTests : EngineTest
{
    [Theory]
    [InlineData(false, "Common/Box", "Box", "Resources/UI/Common/Box")]
    [InlineData(true, "Common/Box.template", "Box", "Box")]
    [InlineData(true, ".Box", ".Box", ".Box")]
    public void ARowNamesItsTemplateByPathOrByBareAssetName(bool bundles, string name, string shortName, string path)
    {
        PanelData.PREFIX_PATH = "Resources/UI/{0}";
        UIDataTable.SetABMode(bundles);
        UIDataTable.AddPanelData(EngineUI.MsgBoxPanel, null, name);

        Assert.Equal(path, UIDataTable.Get(100003)!.fullPath);
        Assert.Equal(100003, UIDataTable.PanelName2UIID(shortName));
        Assert.Equal(-1, UIDataTable.PanelName2UIID("Other"));
    }

    [Fact]
    public void TheFirstRowKeepsItsIdAndItsShortName()
    {
        UIDataTable.AddPanelData(1, null, "Shop/List");
        UIDataTable.AddPanelData(1, null, "Other");
        // This row shares the short name List with row 1, and the lookup by short name keeps
        // answering with the earlier id.
        UIDataTable.AddPanelData(2, null, "Rank/List");

        Assert.Equal("Shop/List", UIDataTable.Get(1)!.name);
        Assert.Equal("Rank/List", UIDataTable.Get(2)!.name);
        Assert.Equal(1, UIDataTable.PanelName2UIID("List"));
        Assert.Contains("Already Add UIData:1", Logged(Severity.Warning));
    }

    [Fact]
    public void TheGamesBundleFlagReachesOnlyItsOwnPanels()
    {
        // Set before the module is added, because the expected paths depend on it: MaskPanel still
        // gets the prefixed path, ShopPanel its bare asset name.
        UIDataModule.isABMode = true;
        new SceneObject("Modules").Add<ModuleHost>().AddCom<UIDataModule>();

        Assert.Equal("Resources/UI/Panels/Common/MaskPanel", UIDataTable.Get(EngineUI.MaskPanel)!.fullPath);
        Assert.Equal("ShopPanel", UIDataTable.Get(UIID.ShopPanel)!.fullPath);
    }

    private sealed class ModuleHost : AbstractActor;
}
