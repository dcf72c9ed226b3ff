/*
 * Checks that saved preferences survive quits, pauses, damaged files and failed writes. Each test
 * sets values, usually restarts the engine, and reads them back, so what it sees has gone through
 * the file. A restart counts as a quit, which saves by itself. Damage is written while the engine
 * is down, and write failures are simulated through Disk until Repair lifts them.
 */
using System.IO;
using System.Text;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public sealed class PreferencesTests : EngineTest
{
    /// <summary>
    /// The samples fail at different depths: no content, no JSON, JSON cut short, a wrong type, a
    /// null entry, a root that is not an object, and a byte that cannot occur in UTF-8.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        [],
        Disk.Noise(300),
        Encoding.UTF8.GetBytes("""{"level":{"Int":3},"na"""),
        Encoding.UTF8.GetBytes("""{"level":{"Int":"three"}}"""),
        Encoding.UTF8.GetBytes("""{"level":null}"""),
        Encoding.UTF8.GetBytes("[3]"),
        Encoding.UTF8.GetBytes("null"),
        [.. "{\""u8, 0xFF, .. "\":{\"Int\":3}}"u8],
    ];

    private string FilePath => Path.Combine(DataPath, Preferences.FileName);

    [Fact]
    public void ValuesSurviveAQuitAndKeepTheirType()
    {
        Preferences.SetInt("level", -3);
        // JSON has no number for NaN, so this value needs its own treatment in the file.
        Preferences.SetFloat("revenue", float.NaN);
        Preferences.SetString("name", "Zoë \"Z\"\n");
        Restart();

        Assert.Equal(-3, Preferences.GetInt("level"));
        Assert.Equal(float.NaN, Preferences.GetFloat("revenue"));
        Assert.Equal("Zoë \"Z\"\n", Preferences.GetString("name"));
        // A value stored as an int is not converted: reading it as a string gives the default.
        // Keys are case-sensitive, as the next line shows.
        Assert.Equal("none", Preferences.GetString("level", "none"));
        Assert.False(Preferences.Has("Level"));
    }

    [Fact]
    public void APauseSavesAndSoDoesTheEndOfTheQuit()
    {
        Preferences.SetInt("level", 1);
        App.SetPaused(true);
        Assert.True(File.Exists(FilePath));

        // This component writes during its own destruction, so the value 2 is kept only if the
        // final save comes after all objects are destroyed.
        new SceneObject("Last").Add<WritesWhenDestroyed>();
        Restart();
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAndReportedOnceAndTheDefaultsHold(byte[] content)
    {
        Restart(() => File.WriteAllBytes(FilePath, content));
        Assert.Equal(7, Preferences.GetInt("level", 7));
        // The second start must not report again: the damaged file has been set aside as ".bad",
        // byte for byte, and one warning covers both starts.
        Restart();
        Assert.Equal(7, Preferences.GetInt("level", 7));

        Assert.Equal(content, File.ReadAllBytes(FilePath + ".bad"));
        Assert.Contains("is damaged", Assert.Single(Logged(Severity.Warning)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedSaveLeavesTheOldFileAndIsMadeUpForLater(bool isDiskFull)
    {
        Preferences.SetInt("level", 1);
        Preferences.Save();
        byte[] before = File.ReadAllBytes(FilePath);

        if (isDiskFull)
            Disk.FillFor(FilePath);
        else
            Disk.RefuseWritesTo(FilePath);
        Preferences.SetInt("level", 2);
        Preferences.Save();
        // The old content must stay intact, so a failed write may not have truncated the file
        // first.
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Single(Logged(Severity.Error));

        Disk.Repair(FilePath);
        // Nothing calls Save again; the value still held in memory is written by the quit within
        // the restart.
        Restart();
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    private sealed class WritesWhenDestroyed : Component
    {
        protected override void OnDestroy() => Preferences.SetInt("level", 2);
    }
}
