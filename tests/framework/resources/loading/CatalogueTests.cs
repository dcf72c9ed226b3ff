/*
 * Tests the catalogue that tells which bundle holds an asset: writing it, reading it back,
 * choosing between packages and surviving bad files. Export and Install write one catalogue file
 * for each package folder, and AssetDataTable merges the ones it loads, with the language deciding
 * which of the localised packages are active. InitResMgr runs the whole start, which also clears
 * outdated downloads after a new installation, while LoadPackageFromFile takes a single file.
 * Packages are compared by the time they were written, so several tests move the host's clock
 * between two exports.
 */
using System;
using System.IO;
using System.Linq;
using System.Runtime.Serialization;
using System.Text;
using Tern;
using Tern.Assets;
using Xunit;

namespace Ostrel.Tests;

public sealed class CatalogueTests : ResourceTest
{
    /// <summary>
    /// Tests build paths to the exported files with this name, so it has to match, letter for
    /// letter, the one the catalogues are written under.
    /// </summary>
    private const string FileName = "asset_bindle_config.bin";

    [Fact]
    public void TheGameStartsCleanlyWithoutACatalogue()
    {
        ResMgr.S.InitResMgr();

        Assert.Empty(AssetDataTable.S.allAssetDataPackages);
        // A missing catalogue is a normal start, so nothing above the level of information may be
        // logged.
        Assert.DoesNotContain(Lines, line => line.Severity != Severity.Info);
    }

    [Fact]
    public void ASavedCatalogueReadsBackAndOnlyTheChosenLanguageIsActive()
    {
        // The title is in both language packages and english only in one, so the lookups below
        // show which of them is active.
        Install(
            new("ui/shop", "Price") { Needs = ["ui/a", "ui/b"], Md5 = "f00d", Built = long.MaxValue },
            new("ui/i18res/en/words", "title", "english"),
            new("ui/i18res/cn/words", "title"));
        var catalogue = AssetDataTable.S;

        // The bundle lists the asset as Price and is asked for PRICE, so the lookup ignores case.
        // The largest long shows that the build time is stored in full width.
        Assert.Equal(
            $"ABName:ui/shop<f00d>-<{long.MaxValue}>-<1B> #:ui/a #:ui/b", catalogue.GetABUnit("PRICE")!.ToString());
        // The English package is loaded under a key with its language in brackets, but while it is
        // inactive its assets are not found.
        Assert.NotNull(catalogue.GetAssetDataPackage("ui/i18res/[en]"));
        Assert.Equal("ui/i18res/cn/words", catalogue.FindBundleOf("title"));
        Assert.Null(catalogue.GetAssetData("english"));

        catalogue.SwitchLanguage("en");
        Assert.Equal("ui/i18res/en/words", catalogue.FindBundleOf("title"));
    }

    /// <summary>
    /// With -1 the second package is older and the first stays. With 0 the times are equal and the
    /// one loaded later wins, as it does with 1.
    /// </summary>
    [Theory]
    [InlineData(-1, "ui/first")]
    [InlineData(0, "ui/second")]
    [InlineData(1, "ui/second")]
    public void APackageReplacesOneOfItsKeyUnlessItIsOlder(int secondsLater, string winner)
    {
        Export($"{DataPath}/1/", new Bundle("ui/first"));
        // Time is moved back only as part of a restart, whereas moving forward is an ordinary
        // step.
        if (secondsLater < 0)
            Restart(() => Host.Clock.Advance(TimeSpan.FromSeconds(secondsLater)));
        else
            Host.StepBy(secondsLater);
        // Both folders hold a package with the key ui, so the second load has to choose between
        // them.
        Export($"{DataPath}/2/", new Bundle("ui/second"));

        AssetDataTable.S.LoadPackageFromFile($"{DataPath}/1/ui/{FileName}");
        AssetDataTable.S.LoadPackageFromFile($"{DataPath}/2/ui/{FileName}");

        Assert.Equal(winner, Assert.Single(AssetDataTable.S.GetAllABUnit()).abName);
    }

    /// <summary>
    /// Each replacement is as long as the name it replaces. The lengths stored in the stream stay
    /// right, so the refusal is due to the class name and not to a broken stream.
    /// </summary>
    [Theory]
    [InlineData("Ostrel.AssetDataPackage+", "System.AssetDataPackage+")]
    [InlineData("Ostrel.ABUnit", "System.IO.Foe")]
    public void ACatalogueThatNamesAnotherClassIsRefusedAndTheOthersStillLoad(string expected, string other)
    {
        Export(DownloadedBundles, new("bad/a"), new("good/a"));
        string path = $"{DownloadedBundles}bad/{FileName}";
        // Latin-1 maps each byte to one character and back, so the binary file passes through a
        // string with nothing else changed.
        File.WriteAllText(path, File.ReadAllText(path, Encoding.Latin1).Replace(expected, other), Encoding.Latin1);

        ResMgr.S.InitResMgr();

        Assert.Equal("good", Assert.Single(AssetDataTable.S.allAssetDataPackages).key);
        Assert.Contains(Errors, line => line.StartsWith("Failed Deserialize AssetDataTable:"));
        Assert.Contains(TakeExceptions(), exception => exception is SerializationException);
    }

    [Fact]
    public void ACatalogueThatCannotBeOpenedIsReportedAndTheOthersStillLoad()
    {
        Export(DownloadedBundles, new("bad/a"), new("good/a"));
        // The lock lasts to the end of the test, so the file cannot be opened during the whole
        // start.
        using var locked = Lock($"{DownloadedBundles}bad/{FileName}");

        ResMgr.S.InitResMgr();

        Assert.Equal("good", Assert.Single(AssetDataTable.S.allAssetDataPackages).key);
        Assert.Contains(Errors, line => line.StartsWith("Failed Deserialize AssetDataTable:"));
    }

    [Fact]
    public void NullBundlesAndEntriesKeepThePlacesOfTheOthers()
    {
        // An asset names its bundle by place in the array, and price names place 1. If the null at
        // place 0 were dropped on reading, ui/shop would move to 0 and price would point past the
        // end.
        var stored = new AssetDataPackage.SerializeData
        {
            key = "ui",
            abUnitArray = [null, new ABUnit("ui/shop", null, "sum", 1, 0)],
            assetDataArray = [null, new AssetData("price", eResType.kABAsset, 1)],
        };
        string path = FilePath.persistentDataPath4Res + FileName;
        SafeFile.Write(path, CatalogueWriter.Write(stored));

        AssetDataTable.S.LoadPackageFromFile(path);
        // A switch goes through the stored entries again, so it has to pass over the null ones
        // too.
        AssetDataTable.S.SwitchLanguage("cn");

        Assert.Equal("ui/shop", AssetDataTable.S.GetAssetBundleName("price", 1));
        // Place 0 holds the null bundle, so it gives no name rather than an exception.
        Assert.Null(AssetDataTable.S.GetAssetBundleName("price", 0));
        Assert.Equal(["ui/shop"], AssetDataTable.S.GetAllABUnit().Select(unit => unit.abName));
    }

    [Fact]
    public void ANewInstallationDeletesTheDownloadsThatItOvertakesOnceAndLoadsFromItsArchive()
    {
        // Three downloads meet three shipped bundles. The sum of stale differs and the shipped one
        // is newer, so it is deleted; same has an equal sum, and newer was built at 9 against 5,
        // so both stay.
        Export(
            DownloadedBundles, new("ui/stale", "price") { Md5 = "old" }, new("ui/same"), new("ui/newer") { Built = 9 });
        // The minute makes the shipped catalogue later than the downloaded one.
        Host.StepBy(60);
        string shipped = $"{DataPath}/shipped/";
        Export(
            shipped + "Assets/",
            new("ui/stale", "price") { Built = 5 },
            new("ui/same") { Built = 5 },
            new("ui/newer") { Md5 = "old", Built = 5 });
        WriteFile(shipped + "Resources/Config/ProjectConfig.json", "{}");
        // The content path now names an archive. Settings, catalogue and bundles therefore all go
        // into it under assets/, with forward slashes as zip entries have them.
        Info = Info with { ContentPath = $"{DataPath}/game.apk" };
        WriteZip(Info.ContentPath, Directory.GetFiles(shipped, "*", SearchOption.AllDirectories)
            .Select(file => ("assets/" + file[shipped.Length..].Replace('\\', '/'), File.ReadAllBytes(file))));
        Restart();

        ResMgr.S.InitResMgr();

        string[] kept = [FileName, "newer", "same"];
        Assert.Equal(kept, Directory.GetFiles(DownloadedBundles + "ui").Select(Path.GetFileName).Order());
        // The downloaded ui/stale is gone, so price can only come from the bundle inside the
        // archive.
        Assert.IsType<TextAsset>(LoaderOf().LoadSync("price"));

        // The clean-up belongs to a new installation and not to each start. A file that appears
        // afterwards under the same name must outlive the next start.
        WriteFile(DownloadedBundles + "ui/stale", "downloaded since");
        Restart();
        ResMgr.S.InitResMgr();
        Assert.True(File.Exists(DownloadedBundles + "ui/stale"));
        Assert.Empty(Errors);
    }
}
