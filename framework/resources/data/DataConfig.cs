using Tern.Assets;

namespace Ostrel;

/// <summary>
/// The cipher of the data files. A file is readable only with the pair that it was written with, so without settings
/// the shipped pair holds: a player's saved progress must not depend on a file that may be missing or damaged.
/// </summary>
public sealed class DataConfig : SettingsAsset
{
    private const string ResourcePath = "Config/DataConfig";

    public static DataConfig S => BuiltInResources.LoadSettings<DataConfig>(ResourcePath) ?? new DataConfig();

    public string cipherKey { get; set; } = "pqtvhrmbgla";

    public string cipherIV { get; set; } = "nrflzoqcyet";
}
