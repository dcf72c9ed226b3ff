/*
 * Wraps an OpenGL framebuffer whose colour goes to a texture, or to a multisampled renderbuffer
 * when samples are asked for. A scene can be drawn into the buffer from Draft and resolved into a
 * single-sampled one with CopyTo, and Read brings pixels back to memory. Bindings are state of the
 * whole context, and the methods here leave theirs changed, so call Bind before drawing.
 */
using System;
using System.Numerics;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>Colour and depth to draw into. Making one binds it.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint m_Name = Gl.Create(Gl.GenFramebuffers);
    private readonly uint m_Depth;
    /// <summary>
    /// The name of the colour renderbuffer, not a count; 0 when the colour is a texture.
    /// </summary>
    private readonly uint m_Samples;
    private readonly int m_DepthBits;
    private readonly RenderFormat m_Format;
    /// <summary>
    /// Made by the first call of Draft, whose sample count then holds for later calls, and disposed
    /// with this buffer.
    /// </summary>
    private Framebuffer? m_Draft;

    public Framebuffer(int width, int height, int depthBits, RenderFormat format, int samples = 0)
    {
        (Width, Height, m_DepthBits, m_Format) = (width, height, depthBits, format);
        // Attachments go to whichever framebuffer is bound, so this comes before them.
        Bind();
        // No depth at 0 bits, 16 bits for 1 to 16, and 24 bits for anything above.
        if (depthBits > 0)
            m_Depth = Attach(Gl.DepthAttachment, depthBits <= 16 ? Gl.Depth16 : Gl.Depth24, samples);

        uint color = format == RenderFormat.Half ? Gl.Rgba16F : Gl.Rgba8;
        if (samples > 0)
        {
            m_Samples = Attach(Gl.ColorAttachment, color, samples);
        }
        else
        {
            Texture = GpuTexture.Blank(width, height, color);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture.Name, 0);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public Vector4 Size => new(Width, Height, 0, 0);

    /// <summary>The colour buffer; null when it is multisampled.</summary>
    public GpuTexture? Texture { get; }

    /// <summary>A buffer like this one, in which a scene is drawn before its edges are smoothed.</summary>
    public Framebuffer Draft(int samples) => m_Draft ??= new(Width, Height, m_DepthBits, m_Format, samples);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, m_Name);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colour to x, y of another buffer, or of the window when that is null.</summary>
    public void CopyTo(Framebuffer? target, int x = 0, int y = 0)
    {
        // Reading and drawing are bound apart, and stay so afterwards.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, m_Name);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, target?.m_Name ?? 0);
        // Both rectangles have the same size, which OpenGL demands when it resolves a multisampled
        // source.
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    /// <summary>
    /// The corner x, y counts from the bottom left, and the picture's own size sets how much is
    /// read. OpenGL reads no pixels from a multisampled buffer.
    /// </summary>
    public void Read(int x, int y, Texture picture)
    {
        Bind();
        fixed (byte* pixels = picture.Pixels)
            Gl.ReadPixels(x, y, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        // OpenGL delivers the bottom row first.
        FlipRows(picture);
        picture.MarkChanged();
    }

    /// <summary>
    /// OpenGL ignores the name 0, so absent renderbuffers need no check.
    /// </summary>
    public void Dispose()
    {
        m_Draft?.Dispose();
        Texture?.Dispose();
        Gl.Free(Gl.DeleteRenderbuffers, m_Samples);
        Gl.Free(Gl.DeleteRenderbuffers, m_Depth);
        Gl.Free(Gl.DeleteFramebuffers, m_Name);
    }

    private static void FlipRows(Texture picture)
    {
        // Bytes in one row: a 4 by 3 picture of 48 bytes gives 16.
        var spare = new byte[picture.Pixels.Length / picture.Height];
        // Stops at half the height; the middle row of an odd count stays in place.
        for (int row = 0; row < picture.Height / 2; row++)
        {
            Span<byte> upper = picture.Pixels.Slice(row * spare.Length, spare.Length);
            Span<byte> lower = picture.Pixels.Slice((picture.Height - 1 - row) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    /// <summary>
    /// Works on the bound framebuffer. With 0 samples the storage is an ordinary single-sampled
    /// one, as for depth beside a colour texture.
    /// </summary>
    private uint Attach(uint attachment, uint format, int samples)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
