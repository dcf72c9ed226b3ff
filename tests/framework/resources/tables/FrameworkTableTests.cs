/*
 * Checks how the game's own tables turn rows into answers: constants, promoted apps, remote
 * settings, products, ad settings and guide steps. A test writes a few rows with Table, hands the
 * bytes to the static Parse of a table class and then queries that class. The rows are held
 * statically, so a test parses its own content before it reads. Expected complaints are read back
 * from the log through Logged.
 */
using System;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class FrameworkTableTests : TableTest
{
    /// <summary>
    /// UNSET gets no row in these tests and the value 2 is left out, so a missing row and a gap in
    /// the numbering are both covered.
    /// </summary>
    private enum Constant
    {
        SPEED = 0,
        UNSET = 1,
        TITLE = 3,
    }

    [Fact]
    public void ConstantsAreReachedByTheMemberThatTheirKeyNames()
    {
        TDConstTable.Parse(Table("Id|Key|Value", "1|TITLE|Run", "1|SPEED|2.5", "2|OTHER|9"));
        TDConstTable.InitArrays(typeof(Constant));

        // The row of SPEED holds 2.5, which is no integer, so QueryInt gives 0 and not the default
        // 7. The default is kept for a member without a row, as UNSET shows.
        Assert.Equal((0, 2.5f), (TDConstTable.QueryInt(Constant.SPEED, 7), TDConstTable.QueryFloat(Constant.SPEED)));
        Assert.Equal("Run", TDConstTable.QueryString(Constant.TITLE));
        Assert.Equal(7, TDConstTable.QueryInt(Constant.UNSET, 7));
        Assert.Null(TDConstTable.GetData(4));
        Assert.Equal("none", TDConstTable.QueryString(null, "none"));
        // Two rows share the Id 1 and still count separately: Count is 3, while dataList stays
        // empty and no duplicate is logged.
        Assert.Equal((3, 0), (TDConstTable.Count, TDConstTable.dataList.Count));
        Assert.Equal(["Can't find key 4 in TDConst", "Can't find key -1 in TDConst"], Logged(Severity.Error));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(typeof(int))]
    public void ConstantsBoundToNoEnumerationKeepTheirFormerBinding(System.Type? notAnEnum)
    {
        TDConstTable.Parse(Table("Id|Key|Value", "1|TITLE|Run"));
        TDConstTable.InitArrays(typeof(Constant));
        TDConstTable.InitArrays(notAnEnum);

        Assert.Equal("Run", TDConstTable.QueryString(Constant.TITLE));
        Assert.Single(Logged(Severity.Error));
    }

    [Fact]
    public void PromotedApplicationsLeaveOutOtherPlatformsAndThisOneAndFollowTheLanguage()
    {
        TDAppConfigTable.Parse(Table(
            "Id|Value", "a.b|Android", "c.d|iOS", $"{App.Identifier}|Universal", "a.b.name|Spiel", "a.b.name_en|Game"));
        I18Mgr.S.Init();

        // The iOS row is gone from both lists, while the running app's own row is dropped just
        // from the extension list.
        Assert.Equal(["a.b", App.Identifier], TDAppConfigTable.GetConfigHandlerList().Select(app => app.identifier));
        var other = Assert.Single(TDAppConfigTable.GetExtensionConfigList());
        Assert.Same(other, TDAppConfigTable.GetRandomExtensionConfig());
        Assert.Equal(("Game", ""), (other.name, other.icon));
        // There is no German name row, so the name falls back to the plain "a.b.name" row.
        I18Mgr.S.SwitchLanguage(SystemLanguage.German);
        Assert.Equal("Spiel", other.name);
    }

    [Fact]
    public void RemoteListsKeepTheirEmptyPieces()
    {
        TDRemoteConfigTable.Parse(Table("Id|Value", "steps|1#2##3", "none|"));

        // The empty piece in "1#2##3" becomes 0 and keeps its place. A key with an empty value
        // gives an empty list, and the default [5] is used just for a key that is absent.
        Assert.Equal([1, 2, 0, 3], TDRemoteConfigTable.QueryIntList("steps")!);
        Assert.Empty(TDRemoteConfigTable.QueryFloatList("none", [5]));
        Assert.Equal([5], TDRemoteConfigTable.QueryIntList("absent", [5]));
    }

    [Fact]
    public void ProductsAreFoundByTheirStoreKey()
    {
        TDPurchaseTable.Parse(Table("Id|AndroidKey|Price|PurchaseState", "small|k1|99|0", "large|k2|499|2"));

        var large = TDPurchaseTable.GetPurchaseDataByKey("k2")!;
        Assert.Equal((499, PurchaseState.HOT), (large.price, large.GetPurchaseState()));
        Assert.Equal("""["k1","k2"]""", TDPurchaseTable.GetAllKeyJson());
    }

    [Fact]
    public void AnImpossibleBirthdayIsLoggedAndCostsNoRow()
    {
        TDAdConfigTable.Parse(Table(
            "Id|AdPlatform|AdType|Birthday", "a| MAX |1|2010_2_30", "b|max|2|2010_6_15_8", "c|other|2|2010_6"));

        // 2010_2_30 is no real date and is logged; 2010_6 lacks a day and is passed over silently.
        // A fourth piece, as in 2010_6_15_8, does no harm.
        Assert.Equal([false, true, false], TDAdConfigTable.dataList.Select(row => row.isBirthDayConfiged));
        Assert.Equal(new DateTime(2010, 6, 15), TDAdConfigTable.GetData("b")!.GetBirthDayTime());
        Assert.Contains("2010_2_30", Assert.Single(Logged(Severity.Error)));
        // Stored platforms are lower-cased but keep their spaces, and the comparison ignores both
        // case and outer spaces.
        Assert.Equal([" max ", "max"], TDAdConfigTable.GetAdDataByPlatform(" Max").Select(row => row.adPlatform));
        Assert.Equal("b", Assert.Single(TDAdConfigTable.GetAdDataByPlatformAndType("MAX", 2)).id);
    }

    [Fact]
    public void AGuideGetsItsStepsInTableOrder()
    {
        TDGuideStepTable.Parse(Table("Id|GuideID", "1|1", "2|2", "3|1", "4|2"));

        Assert.Equal([1, 3], TDGuideStepTable.GetDataAsGuideID(1).Select(step => step.id));
        Assert.Equal((2, 3), (TDGuideStepTable.GetGuideFirstStep(2)!.id, TDGuideStepTable.GetGuideLastStep(1)!.id));
        Assert.Null(TDGuideStepTable.GetGuideLastStep(3));
    }
}
