using System.IO;
using Tern.Audio;
using Tern.Graphics;
using Tern.UI;

namespace Tern.Assets;

/// <summary>Turns a file into the kind of asset that its extension names.</summary>
internal static class AssetFile
{
    /// <summary>Null when the content is not what the extension says.</summary>
    public static Asset? Decode(string path, byte[] content) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".svg" => new SvgSprite(new TextAsset(content).Text),
        ".png" or ".jpg" or ".jpeg" => Texture.Decode(content),
        ".wav" => WaveFile.Decode(content),
        _ => new TextAsset(content),
    };
}
