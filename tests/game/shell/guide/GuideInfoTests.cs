/*
 * Checks GuideInfoHelper against real files in two folders: the editing copies in GuideInfo under
 * the data path, and the shipped records in GuideInfo under the content path. SaveGuideInfo writes
 * to both, and ExportAllGuideInfos makes the shipped folder match the editing one. The tests
 * change editing copies directly on disk and then look at what is shipped, what is thrown and what
 * is logged.
 */
using System.IO;
using System.Linq;
using Kestrow.Testing;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class GuideInfoTests : EngineTest
{
    public GuideInfoTests()
    {
        // The content folder is placed inside the test's own data folder, and the restart comes
        // after Info has been replaced.
        Info = Info with { ContentPath = Directory.CreateDirectory(Path.Combine(DataPath, "content")).FullName };
        Restart();
    }

    /// <summary>
    /// Sorted because GetFiles promises no order. It throws if the folder does not exist, so it is
    /// read only after a save.
    /// </summary>
    private string[] Shipped =>
        [.. new DirectoryInfo($"{DataPath}/content/GuideInfo").GetFiles().Select(file => file.Name).Order()];

    [Fact]
    public void ASavedRecordIsInBothFoldersAndCanBeReadAtOnce()
    {
        // Asking before the record exists makes sure that a remembered miss would spoil the read
        // at the end.
        Assert.Null(GuideInfoHelper.GetGuideInfo("Hand"));
        TakeExceptions();

        GuideInfoHelper.SaveGuideInfo("Hand", new GuideInfo { Position1 = "1,2" });
        Assert.Equal("""{"Position1":"1,2","Position2":null}""", File.ReadAllText(EditingCopy("Hand")));
        Assert.Equal(["guide_Hand.bin"], Shipped);
        Assert.True(GuideInfoHelper.GetGuideInfo("Hand") is { Position1: "1,2", Position2: null });
    }

    [Fact]
    public void AnExportShipsExactlyTheEditingCopies()
    {
        GuideInfoHelper.SaveGuideInfo("Old", new GuideInfo());
        // Only the editing copy is renamed, so the shipped guide_Old.bin is now left over and the
        // export has to remove it.
        File.Move(EditingCopy("Old"), EditingCopy("New"));
        File.WriteAllText(EditingCopy("New"), """{ "Position2": "top" }""");

        GuideInfoHelper.ExportAllGuideInfos();
        Assert.Equal(["guide_New.bin"], Shipped);
        Assert.Equal("top", GuideInfoHelper.GetGuideInfo("New")?.Position2);
        Assert.Contains(Lines, line => line.Text == "Export Success");
    }

    /// <summary>
    /// Broken JSON, an empty file and a valid JSON null all count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("")]
    [InlineData("null")]
    public void OneUnreadableEditingCopyLeavesTheShippedRecordsAlone(string content)
    {
        GuideInfoHelper.SaveGuideInfo("Arrow", new GuideInfo());
        GuideInfoHelper.SaveGuideInfo("Hand", new GuideInfo());
        File.WriteAllText(EditingCopy("Hand"), content);

        Assert.Throws<InvalidDataException>(GuideInfoHelper.ExportAllGuideInfos);
        TakeExceptions();
        Assert.Equal(["guide_Arrow.bin", "guide_Hand.bin"], Shipped);
        Assert.DoesNotContain(Lines, line => line.Text == "Export Success");
    }

    // The longest name that a file can have: a copy of it cannot be staged beside its place under a longer name.
    [Fact]
    public void AnExportThatCannotWriteACopyStopsThereAndDoesNotClaimSuccess()
    {
        GuideInfoHelper.SaveGuideInfo("Arrow", new GuideInfo());
        // 251 letters and the four characters of .bin make 255.
        File.WriteAllText($"{DataPath}/GuideInfo/{new string('x', 251)}.bin", """{ "Position1": "left" }""");

        Assert.ThrowsAny<IOException>(GuideInfoHelper.ExportAllGuideInfos);
        // The caller may get any kind of IOException, but the one exception that was reported must
        // be exactly this type.
        Assert.IsType<PathTooLongException>(Assert.Single(TakeExceptions()));
        Assert.DoesNotContain(Lines, line => line.Text == "Export Success");
    }

    private string EditingCopy(string name) => $"{DataPath}/GuideInfo/guide_{name}.bin";
}
