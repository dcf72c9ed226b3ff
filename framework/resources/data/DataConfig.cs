using Tern.Assets;

namespace Ostrel;

/// <summary>The cipher of the data files. A file is readable only with the pair that it was written with.</summary>
public sealed class DataConfig : SettingsAsset
{
    private const string ResourcePath = "Config/DataConfig";

    public static DataConfig S => BuiltInResources.Require<DataConfig>(ResourcePath);

    public string cipherKey { get; set; } = "";

    public string cipherIV { get; set; } = "";
}
