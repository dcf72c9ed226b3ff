using System.IO;
using System.Text;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public sealed class PreferencesTests : EngineTest
{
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
    public void Values_survive_a_quit_and_keep_their_type()
    {
        Preferences.SetInt("level", -3);
        Preferences.SetFloat("revenue", float.NaN);
        Preferences.SetString("name", "Zoë \"Z\"\n");
        Restart();

        Assert.Equal(-3, Preferences.GetInt("level"));
        Assert.Equal(float.NaN, Preferences.GetFloat("revenue"));
        Assert.Equal("Zoë \"Z\"\n", Preferences.GetString("name"));
        Assert.Equal("none", Preferences.GetString("level", "none"));
        Assert.False(Preferences.Has("Level"));
    }

    [Fact]
    public void A_pause_saves_and_so_does_the_end_of_the_quit()
    {
        Preferences.SetInt("level", 1);
        App.SetPaused(true);
        Assert.True(File.Exists(FilePath));

        new SceneObject("Last").Add<WritesWhenDestroyed>();
        Restart();
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_and_reported_once_and_the_defaults_hold(byte[] content)
    {
        Restart(() => File.WriteAllBytes(FilePath, content));
        Assert.Equal(7, Preferences.GetInt("level", 7));
        Restart();
        Assert.Equal(7, Preferences.GetInt("level", 7));

        Assert.Equal(content, File.ReadAllBytes(FilePath + ".bad"));
        Assert.Contains("is damaged", Assert.Single(Logged(Severity.Warning)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_leaves_the_old_file_and_is_made_up_for_later(bool isDiskFull)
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
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Single(Logged(Severity.Error));

        Disk.Repair(FilePath);
        Restart();
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    private sealed class WritesWhenDestroyed : Component
    {
        protected override void OnDestroy() => Preferences.SetInt("level", 2);
    }
}
