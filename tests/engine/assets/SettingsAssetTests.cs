/*
 * Checks how a settings class is filled from a JSON file, copied, and treated when the file is
 * damaged. Both tests go through the Load helper, which writes Look.json, restarts the engine and
 * asks for the settings by name. The nested Look class supplies the defaults that the file may
 * override.
 */
using System;
using System.IO;
using Kestrow.Testing;
using Tern.Assets;
using Xunit;

namespace Tern.Tests;

public sealed class SettingsAssetTests : EngineTest
{
    [Fact]
    public void AFileOverridesTheDefaultsOfItsClassAndCopiesAreDeep()
    {
        var look = Load("""{"Day": "Friday", "Sizes": [1, 2]}""")!;
        // Count is not in the file, so it keeps the 5 from its initializer, while Day is read from
        // the enum member's name.
        Assert.Equal((DayOfWeek.Friday, 5), (look.Day, look.Count));

        var copy = SettingsAsset.CopyOf(look);
        Assert.Equal([1, 2], copy.Sizes);
        Assert.NotSame(look.Sizes, copy.Sizes);
    }

    /// <summary>
    /// An empty file, JSON cut off in the middle and a value of the wrong type each end in null and
    /// one logged error, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Count": """)]
    [InlineData("""{"Count": "many"}""")]
    public void DamagedSettingsAreLoggedAndCountAsMissing(string json)
    {
        Assert.Null(Load(json));
        Assert.Contains("are damaged", Assert.Single(Logged(Severity.Error)));
    }

    private Look? Load(string json)
    {
        // The content path and the file must both be in place before Restart, so that the
        // restarted engine starts with them.
        Info = Info with { ContentPath = DataPath };
        File.WriteAllText(Directory.CreateDirectory(DataPath + "/Resources").FullName + "/Look.json", json);
        Restart();
        return BuiltInResources.LoadSettings<Look>("look");
    }

    public sealed class Look : SettingsAsset
    {
        /// <summary>
        /// A field, unlike the two properties below, so the test also shows that public fields are
        /// read and deeply copied.
        /// </summary>
        public int[] Sizes = [];

        public DayOfWeek Day { get; set; }

        public int Count { get; set; } = 5;
    }
}
