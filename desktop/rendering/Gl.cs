/*
 * Binds the OpenGL functions as raw function pointers, next to the constants they take. The static
 * fields are filled through Find when the class is initialised, and keep their addresses for the
 * rest of the process. Create and Free wrap the Gen and Delete calls, which work on arrays, for a
 * single object. On Windows the look-up needs a current context, so nothing here may be touched
 * before one exists.
 */
using System;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own layer over them has no 32-bit indices, no
/// multisampled targets and no partial read-back. Usable once a window is open.
/// </summary>
internal static unsafe class Gl
{
    public const uint DepthTest = 0x0B71, CullFace = 0x0B44, Blend = 0x0BE2, ScissorTest = 0x0C11;
    /// <summary>
    /// Flags that can be joined for one Clear: 0x4000 | 0x0100 is 0x4100.
    /// </summary>
    public const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x0100;
    /// <summary>
    /// One and OneMinusSourceAlpha are blend factors. Used as source and destination they suit
    /// premultiplied colour: at alpha 0.25 the source is added whole to 0.75 of what is there.
    /// </summary>
    public const uint LessOrEqual = 0x0203, One = 1, OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// Three unrelated groups: winding orders for FrontFace, a primitive for the draw calls and a
    /// query for GetString.
    /// </summary>
    public const uint Clockwise = 0x0900, CounterClockwise = 0x0901, Triangles = 4, RendererName = 0x1F01;
    public const uint UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Rgba describes the layout of pixels in memory, while Rgba8 and Rgba16F are storage formats
    /// on the card, of 8 and 16 bits a channel.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, Rgba16F = 0x881A;
    public const uint Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// Trilinear blends between mipmap levels, so it is valid only as a MinFilter and needs the
    /// levels to exist.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the other two set one each.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// The cast from an address is unchecked, so each signature must match the C declaration
    /// exactly, in the field's type and in the cast alike. Enums are uint, booleans are byte and
    /// offsets are nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// Takes effect only while ScissorTest is enabled, and then limits Clear and BlitFramebuffer as
    /// well as drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Obeys the masks: depth is not cleared while DepthMask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> DepthFunc =
        (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// With an element buffer bound, the last argument is an offset in bytes, not an index: the
    /// seventh 32-bit index lies at 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    /// <summary>
    /// The text ends in a zero byte and belongs to the driver, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString =
        (delegate* unmanaged<uint, byte*>)Find("glGetString");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// The size is in bytes. Null data reserves the storage and leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// A vertex array remembers the bound ElementArrayBuffer but not the bound ArrayBuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Records the ArrayBuffer bound at the time of the call, so bind that first. The byte says
    /// whether integers are normalised, and a stride of 0 means tightly packed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// The sixth argument, the border, must be 0. The storage format comes third; the two after the
    /// border describe the data in memory.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// Derives the smaller levels from the base level, so it must follow each upload that they
    /// should reflect.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// The name 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Takes two corners for the source, then two for the target, not widths and heights.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>
        BlitFramebuffer =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// Writes straight to the pointer, which must have room for the whole rectangle. By default
    /// rows are padded to 4 bytes, which adds nothing to four-byte pixels.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// The count is in vectors, not floats: 3 reads 12 floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for a transpose; at 0 the 16 floats are taken column by column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    /// <summary>Makes one object with a Gen call.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lies on the stack, so its address can be passed without pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a Delete call.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Returns the function's address, or 0 where the system reports none; a missing function does
    /// not throw here. Under glX a result other than 0 does not prove that the driver supports the
    /// call.
    /// </summary>
    private static nint Find(string name)
    {
        if (OperatingSystem.IsMacOS())
            return Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", name);

        // Windows exports the oldest calls from the library itself, and its look-up does not know those.
        const string WindowsLibrary = "opengl32.dll";
        // The pattern names the address only when it is not 0. glEnable ends here, while
        // glGenFramebuffers goes on to the look-up below.
        if (OperatingSystem.IsWindows() && Export(WindowsLibrary, name) is not 0 and var exported)
            return exported;

        var lookUp = (delegate* unmanaged<nint, nint>)(OperatingSystem.IsWindows()
            ? Export(WindowsLibrary, "wglGetProcAddress")
            : Export("libGL.so.1", "glXGetProcAddressARB"));
        // The look-up wants a zero-terminated string of bytes, which is needed only during the
        // call.
        nint text = Marshal.StringToHGlobalAnsi(name);
        nint address = lookUp(text);
        Marshal.FreeHGlobal(text);
        return address;
    }

    /// <summary>
    /// The library is never unloaded, which keeps the addresses valid. A library that cannot be
    /// loaded throws, but a missing export gives 0, on which Find relies to try the look-up.
    /// </summary>
    private static nint Export(string library, string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.Load(library), name, out nint address) ? address : 0;
}
