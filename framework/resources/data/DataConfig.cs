using Tern.Assets;

namespace Ostrel;

/// <summary>
/// The cipher of the data files, a setting of the application. A file is readable only with the pair that it was
/// written with, so without a pair nothing is written over a record.
/// </summary>
public sealed class DataConfig : SettingsAsset
{
    private const string ResourcePath = "Config/DataConfig";

    public static DataConfig S => BuiltInResources.LoadSettings<DataConfig>(ResourcePath) ?? new DataConfig();

    public string cipherKey { get; set; } = "";

    public string cipherIV { get; set; } = "";

    internal bool isSet => cipherKey != "" && cipherIV != "";
}
