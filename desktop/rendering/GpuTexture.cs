/*
 * Owns one OpenGL texture, used either as the copy of a picture or as storage to draw into. Bind
 * with a picture compares version, filter and wrap with those last applied and does the work again
 * when any differs. For a render texture that work is only the sampling, since its pixels are made
 * on the device. Store and SetSampling act on whichever texture is bound, so a Bind must come
 * first.
 */
using System;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>A texture on the graphics device. Making one binds it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>
    /// Null until a picture is first bound. Null fails the pattern in Bind, so the first call
    /// always goes through.
    /// </summary>
    private (int Version, TextureFilter Filter, TextureWrap Wrap)? m_Uploaded;

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>Makes a texture to be drawn into.</summary>
    public static GpuTexture Blank(int width, int height, uint format)
    {
        var texture = new GpuTexture();
        texture.Bind();
        // Null pixels reserve the storage and leave its contents undefined.
        Store(width, height, format, null);
        // OpenGL's default sampling expects mipmaps, and without them the texture would count as
        // incomplete.
        SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
        return texture;
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Name);

    /// <summary>Binds the texture as the copy of a picture, first bringing it up to date.</summary>
    public void Bind(Texture picture)
    {
        Bind();
        if (m_Uploaded is var (version, filter, wrap)
            && version == picture.Version && filter == picture.Filter && wrap == picture.Wrap)
        {
            return;
        }

        m_Uploaded = (picture.Version, picture.Filter, picture.Wrap);
        if (picture is RenderTexture)
        {
            // Smaller copies would have to be made anew for every frame.
            SetSampling(picture.Filter == TextureFilter.Nearest ? picture.Filter : TextureFilter.Linear, picture.Wrap);
            return;
        }

        fixed (byte* pixels = picture.Pixels)
            Store(picture.Width, picture.Height, Gl.Rgba8, pixels);
        // Must follow the upload, as the smaller levels are computed from the full picture just
        // stored.
        if (picture.Filter == TextureFilter.Mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
        SetSampling(picture.Filter, picture.Wrap);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    private static void Store(int width, int height, uint format, byte* pixels) =>
        Gl.TexImage2D(Gl.Texture2D, 0, format, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);

    private static void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        uint enlarged = filter == TextureFilter.Nearest ? Gl.Nearest : Gl.Linear;
        uint edges = wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge;
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, enlarged);
        // Mipmaps only matter when shrinking, so a mipmapped picture is enlarged with the linear
        // filter.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter == TextureFilter.Mipmapped ? Gl.Trilinear : enlarged);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, edges);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, edges);
    }
}
