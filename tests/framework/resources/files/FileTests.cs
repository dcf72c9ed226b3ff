/*
 * Tests how FileMgr finds files in the package, which is a folder or a zip archive, and in the
 * download folder Res, which takes precedence. Each of these tests writes its files, points
 * Info.ContentPath at the package and then calls Restart, so that FileMgr starts with the new
 * path. The last test covers how PathHelper derives asset names.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Tern.Assets;
using Xunit;

namespace Ostrel.Tests;

public sealed class FileTests : ResourceTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderAndAnArchiveServeAlikeAndDownloadsComeFirst(bool isArchive)
    {
        string package = $"{DataPath}/package";
        string[] files = ["config/a.txt", "config/b.txt", "Resources/Texts/Hello.txt"];
        // In the archive the shipped files lie below assets/, in the folder directly at its root;
        // the same names must work for both.
        if (isArchive)
            WriteZip(package, Array.ConvertAll(files, file => ("assets/" + file, Bytes("shipped"))));
        else
            Array.ForEach(files, file => WriteFile($"{package}/{file}", "shipped"));
        WriteFile($"{DataPath}/Res/config/b.txt", "downloaded");
        Info = Info with { ContentPath = package };
        Restart();

        Assert.Equal(Bytes("shipped"), FileMgr.S.ReadSync("config/a.txt"));
        Assert.Equal(Bytes("downloaded"), FileMgr.S.ReadSync("config/b.txt"));
        // Built-in resources are found without extension and regardless of case: texts/hello is
        // Texts/Hello.txt.
        Assert.Equal("shipped", BuiltInResources.Require<TextAsset>("texts/hello").Text);

        List<string> found = [];
        // This search covers the package alone. It finds one b.txt although a downloaded one
        // exists, and opening the result gives the shipped text.
        FileMgr.S.GetFileInInner("b.txt", found);
        using var reader = new StreamReader(FileMgr.S.OpenReadStream(Assert.Single(found))!);
        Assert.Equal("shipped", reader.ReadToEnd());

        // The existence check ignores case while reading does not, so a name can exist and still
        // fail to read, with an error.
        Assert.True(FileMgr.S.FileExists("CONFIG/A.txt"));
        Assert.Null(FileMgr.S.ReadSync("CONFIG/A.txt"));
        Assert.Equal(["Can't Find File CONFIG/A.txt"], Errors);
    }

    [Fact]
    public void TheSearchOfTheArchiveListsEveryEntryWithTheNameButOnlyShippedFilesOpen()
    {
        string package = $"{DataPath}/game.apk";
        WriteZip(package, ("assets/ui/list.bin", Bytes("shipped")), ("meta/list.bin", Bytes("outside")));
        Info = Info with { ContentPath = package };
        Restart();

        List<string> found = [];
        FileMgr.S.GetFileInInner("list.bin", found);

        // The search matches the bare file name anywhere in the archive, but opening works only
        // for entries below assets/.
        Assert.Equal([$"{package}/!/assets/ui/list.bin", $"{package}/!/meta/list.bin"], found);
        Assert.NotNull(FileMgr.S.OpenReadStream(found[0]));
        Assert.Null(FileMgr.S.OpenReadStream(found[1]));
    }

    [Fact]
    public void WithoutAPackageTheDownloadsAreStillRead()
    {
        WriteFile($"{DataPath}/Res/b.txt", "downloaded");
        Info = Info with { ContentPath = $"{DataPath}/absent" };
        Restart();

        Assert.NotNull(FileMgr.S.ReadSync("b.txt"));
        Assert.Null(FileMgr.S.ReadSync("a.txt"));
        // The missing package is reported at startup, before the failed read adds its own error.
        Assert.StartsWith("FileMgr OnSingletonInit==》", Errors[0]);
        Assert.Equal("can't open apk", Errors[1]);
    }

    [Fact]
    public void ADownloadThatCannotBeOpenedIsReportedAndGivesWayToThePackage()
    {
        string package = $"{DataPath}/package", downloaded = $"{DataPath}/Res/config/a.txt";
        WriteFile($"{package}/config/a.txt", "shipped");
        WriteFile(downloaded, "downloaded");
        Info = Info with { ContentPath = package };
        Restart();
        using var locked = Lock(downloaded);

        Assert.Null(FileMgr.S.OpenReadStream(downloaded));
        Assert.Equal(Bytes("shipped"), FileMgr.S.ReadSync("config/a.txt"));
        // One error comes from opening the file directly, the other from ReadSync before it falls
        // back to the package.
        Assert.Equal(2, Errors.Count(line => line.StartsWith("Can't Open File ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The folder and the last extension are cut off. A dot or a slash at the very start cuts
    /// nothing, so .hidden stays whole and /coin.png keeps its slash.
    /// </summary>
    [Theory]
    [InlineData("art/ui/coin.big.png", "coin.big")]
    [InlineData(".hidden", ".hidden")]
    [InlineData("/coin.png", "/coin")]
    public void AnAssetIsNamedByItsBareFileName(string path, string name) =>
        Assert.Equal(name, PathHelper.FullAssetPath2Name(path));
}
