using System;
using System.IO;
using System.Numerics;
using Ostrel;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Keeps pictures as PNG files in the data folder. A name gets ".png" unless it ends so already.</summary>
public static class PortraitSaver
{
    private const string Extension = ".png";

    private static string? m_PersistentDataPath4Portrait;

    static PortraitSaver() => StaticState.OnReset(() => m_PersistentDataPath4Portrait = null);

    public static string persistentDataPath4Portrait =>
        m_PersistentDataPath4Portrait ??= FilePath.GetPersistentPath("portrait/");

    /// <summary>Writes what was last drawn into the texture. Always true: a failure is thrown.</summary>
    public static bool Save(RenderTexture renderTexture, string fileName)
    {
        WriteAndDestroy(renderTexture.ReadPixels(), fileName);
        return true;
    }

    /// <summary>A still of what was last drawn into the texture.</summary>
    public static Sprite GetSprite(RenderTexture renderTexture) => SpriteOf(renderTexture.ReadPixels());

    /// <summary>Writes the sprite's whole texture and destroys it, so the sprite is of no use afterwards.</summary>
    public static void SaveSprite(Sprite sprite, string fileName) => WriteAndDestroy(sprite.Texture, fileName);

    public static void Delete(string fileName)
    {
        if (File.Exists(PathOf(fileName)))
            File.Delete(PathOf(fileName));
    }

    public static byte[]? GetImageByte(string fileName) =>
        File.Exists(PathOf(fileName)) ? File.ReadAllBytes(PathOf(fileName)) : null;

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Sprite? LoadTexture2Sprite(string fileName) =>
        GetImageByte(fileName) is { } file && Texture.Decode(file) is { } texture ? SpriteOf(texture) : null;

    private static Sprite SpriteOf(Texture texture) => new(texture) { Pivot = Vector2.Zero };

    private static void WriteAndDestroy(Texture texture, string fileName)
    {
        SafeFile.Write(PathOf(fileName), texture.EncodePng());
        texture.DestroyNow();
    }

    private static string PathOf(string fileName) => persistentDataPath4Portrait + fileName
        + (fileName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? "" : Extension);
}
