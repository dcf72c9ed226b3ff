/*
 * Turns a frame's draw list into OpenGL calls and shows the result in the window. Draw uploads the
 * frame's loose geometry, makes the render targets that items sample, then runs the passes in list
 * order, each into the screen buffer or its camera's texture; Present copies the screen out.
 * Within a pass the order is clear, opaque items, sky, other scene items, smoothing, canvases. The
 * steps share OpenGL's bindings and switches, so they set what they rely on, and SurfaceShaders
 * must forget its program once another may be in use. GpuCaches hold the device's copies of assets
 * until Present sweeps them.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Tern;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>
/// Draws the engine's draw lists with OpenGL. The screen is a buffer of the view's size, which can be read back at
/// any time and is copied between the window's bars by <see cref="Present"/>.
/// </summary>
/// <remarks>
/// The engine's left-handed matrices are used as they are. All that OpenGL needs to be told is that front faces run
/// clockwise, here, and its range of depth, in the vertex shader.
/// </remarks>
internal sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private const int Samples = 4;
    private const int FramesBetweenSweeps = 120;

    private readonly GpuCache<Mesh, GpuMesh> m_Meshes = new(_ => new GpuMesh());
    private readonly GpuCache<Texture, GpuTexture> m_Textures = new(_ => new GpuTexture());
    private readonly GpuCache<RenderTexture, Framebuffer> m_Targets =
        new(t => Cleared(t.Width, t.Height, t.DepthBits, t.Format));
    private readonly SurfaceShaders m_Surfaces = new();
    private readonly ShaderProgram m_Sky = new("screen.vert", "sky.frag");
    private readonly ShaderProgram m_Smooth = new("screen.vert", "smooth.frag");
    private readonly GpuMesh m_Geometry = new();
    private readonly GpuMesh m_NoVertices = new();
    /// <summary>
    /// Filled with nine items, three plus two for each of three textures, so the first nine calls
    /// of Draw each take one.
    /// </summary>
    private readonly Queue<DrawItem> m_WarmUps = new(ShaderWarmUp.Items());
    private readonly EdgeSmoothing m_Smoothing;
    private Framebuffer? m_Screen;
    private int m_Triangles;
    private int m_DrawCalls;
    private int m_Frame;

    public GlDevice(EdgeSmoothing smoothing)
    {
        // Automatic becomes the filter on a software renderer and multisampling elsewhere; an
        // explicit choice is kept.
        m_Smoothing = smoothing != EdgeSmoothing.Automatic ? smoothing
            : IsSoftware() ? EdgeSmoothing.Filter
            : EdgeSmoothing.Multisample;
        // A fragment at the depth already stored passes, so of two opaque surfaces at equal depth
        // the later one shows.
        Gl.DepthFunc(Gl.LessOrEqual);
        // Colours are expected premultiplied by alpha: the source is added whole, and the target
        // is dimmed by the source's alpha. This is set once and serves each blended item.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>The figures of the last list drawn.</summary>
    public RenderStats Stats => new(m_Triangles, m_DrawCalls, m_Meshes.Count, m_Textures.Count + m_Targets.Count);

    private Framebuffer ScreenBuffer
    {
        get
        {
            // A change of the view's size makes a new, empty buffer, so the old picture is lost
            // until the next Draw.
            if (m_Screen is null || m_Screen.Width != Screen.Width || m_Screen.Height != Screen.Height)
            {
                m_Screen?.Dispose();
                m_Screen = Cleared(Screen.Width, Screen.Height, RenderTexture.DefaultDepthBits, RenderFormat.Byte);
            }

            return m_Screen;
        }
    }

    public void Draw(DrawList list)
    {
        // Runs before the counters are reset, so the warm-up is left out of Stats. The list must
        // hold at least one pass.
        WarmUpNext(list.Passes[0]);
        m_Triangles = 0;
        m_DrawCalls = 0;
        m_Geometry.Upload(list.Geometry);
        CreateSampledTargets(list);

        // Stays true until a pass has drawn to the screen. With passes to texture, screen, screen,
        // only the second finds the screen stale; the third draws over its picture.
        bool screenIsStale = true;
        foreach (DrawPass pass in list.Passes)
        {
            RenderTexture? texture = pass.Camera?.TargetTexture;
            DrawPass(pass, texture is null ? ScreenBuffer : m_Targets[texture], texture is null && screenIsStale);
            screenIsStale &= texture is not null;
        }
    }

    public void ReadPixels(RenderTexture? source, int x, int y, Texture picture) =>
        (source is null ? ScreenBuffer : m_Targets[source]).Read(x, y, picture);

    /// <summary>Copies the screen into the window's back buffer.</summary>
    public void Present(ViewArea view)
    {
        Framebuffer screen = ScreenBuffer;
        if (view.HasBars)
        {
            // Buffer 0 is the window's own. All of it is blackened, and the copy below then covers
            // the part between the bars.
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Clear(Color.Black);
        }

        screen.CopyTo(null, view.X, view.Y);
        // Copies are freed only here, after the frame has been copied out, so no pass is using
        // them. The copy of a dead or collected asset may thus outlive it by up to 120 presents.
        if (++m_Frame % FramesBetweenSweeps == 0)
        {
            m_Meshes.Sweep(static mesh => !mesh.IsAlive());
            m_Textures.Sweep(static texture => !texture.IsAlive());
            m_Targets.Sweep(static target => !target.IsAlive());
        }
    }

    public void Dispose()
    {
        // The screen is null if nothing has asked for it yet. The OpenGL context must still be
        // current.
        ReadOnlySpan<IDisposable?> owned =
            [m_Meshes, m_Textures, m_Targets, m_Surfaces, m_Sky, m_Smooth, m_Geometry, m_NoVertices, m_Screen];
        foreach (IDisposable? resource in owned)
            resource?.Dispose();
    }

    private static bool IsSoftware()
    {
        // Without a name from the driver the empty string matches neither test, and the renderer
        // counts as hardware.
        string name = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";
        return name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    private static Framebuffer Cleared(int width, int height, int depthBits, RenderFormat format)
    {
        // The constructor leaves the new buffer bound, which is what makes the clear reach it. New
        // storage has undefined contents, and a target may be sampled before anything is drawn
        // into it.
        var buffer = new Framebuffer(width, height, depthBits, format);
        Clear(Color.Clear);
        return buffer;
    }

    /// <summary>Clears the bound buffer's depth, and its colour when one is given.</summary>
    private static void Clear(Color? color)
    {
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        // OpenGL's clear obeys the depth mask, which the last blended item may have left off;
        // without this the old depths would survive.
        Gl.DepthMask(1);
        Gl.Clear(color is null ? Gl.DepthBufferBit : Gl.DepthBufferBit | Gl.ColorBufferBit);
    }

    /// <summary>
    /// Null keeps the colour that is there. The screen gets an opaque colour, while a texture may
    /// stay see-through. A pass without a camera, or whose camera clears neither colour nor sky,
    /// blackens the screen only when it is the first there.
    /// </summary>
    private static Color? BackgroundOf(Camera? camera, bool targetIsStale) => camera switch
    {
        { Clear: CameraClear.Color, TargetTexture: null } => camera.BackgroundColor with { A = 1 },
        { Clear: CameraClear.Color } => camera.BackgroundColor,
        { Clear: CameraClear.Sky } => null,
        _ => targetIsStale ? Color.Black : null,
    };

    /// <summary>How many items come before the first of a canvas.</summary>
    private static int CountSceneItems(DrawPass pass)
    {
        // With five items, two of them opaque and a canvas at index 4, the result is 4. Whatever
        // follows the first canvas is drawn with the canvases.
        int count = pass.OpaqueCount;
        while (count < pass.Count && !pass[count].IsCanvas)
            count++;
        return count;
    }

    private static void SetState(bool blend, bool testDepth, bool cull)
    {
        Gl.Switch(Gl.Blend, blend);
        Gl.Switch(Gl.DepthTest, testDepth);
        Gl.Switch(Gl.CullFace, cull);
        // Blended items leave depth alone, so they don't hide what is drawn behind them later.
        Gl.DepthMask((byte)(blend ? 0 : 1));
    }

    private static void SetClip(Rect? clip)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is not { } rect)
            return;

        // The clamp keeps huge or endless rectangles within the range of int. Edges are rounded,
        // not sizes, so neighbours meet: X 10.4 and width 5.2 give 10 to 16, and a rectangle from
        // 15.6 starts at 16.
        static int Pixel(float position) => (int)MathF.Round(Math.Clamp(position, 0, short.MaxValue));
        (int left, int bottom) = (Pixel(rect.X), Pixel(rect.Y));
        (int right, int top) = (Pixel(rect.X + rect.Width), Pixel(rect.Y + rect.Height));
        // OpenGL rejects negative sizes, so an inverted rectangle becomes an empty one, which
        // hides the item.
        Gl.Scissor(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }

    private void WarmUpNext(DrawPass anyPass)
    {
        if (!m_WarmUps.TryDequeue(out DrawItem item))
            return;

        // Fetched before binding, as the getter may make a new buffer. The item's three indices
        // are the same point, so no pixel changes.
        Framebuffer screen = ScreenBuffer;
        screen.Bind();
        m_Surfaces.Invalidate();
        DrawItem(new Stage(anyPass, screen, HasDepth: !item.IsCanvas, HasHaze: true), item);
    }

    // Making a buffer binds it, which must not happen in the middle of a pass.
    private void CreateSampledTargets(DrawList list)
    {
        foreach (DrawPass pass in list.Passes)
        {
            for (int i = 0; i < pass.Count; i++)
            {
                if (pass[i].Texture is RenderTexture texture)
                    _ = m_Targets[texture];
            }
        }
    }

    private void DrawPass(DrawPass pass, Framebuffer target, bool targetIsStale)
    {
        // Null here means that the sky will paint the colour, or that the old colour stays.
        Color? background = BackgroundOf(pass.Camera, targetIsStale);
        bool hasSky = pass.Camera is { Clear: CameraClear.Sky };
        int sceneCount = CountSceneItems(pass);

        // Smoothing replaces the whole target, so it is for passes that paint all of it. Canvases stay crisp.
        bool smooth = m_Smoothing != EdgeSmoothing.None && pass.OpaqueCount > 0 && (hasSky || background is not null);
        // A draft of zero samples is drawn plainly and filtered afterwards by Smooth.
        Framebuffer scene = smooth ? target.Draft(m_Smoothing == EdgeSmoothing.Multisample ? Samples : 0) : target;
        scene.Bind();
        // A pass with no opaque items and no background skips even the depth clear, since its
        // stage doesn't test depth.
        if (background is not null || hasSky || pass.OpaqueCount > 0)
            Clear(background);

        bool hasHaze = pass.Camera is { Orthographic: false };
        var stage = new Stage(pass, scene, HasDepth: pass.OpaqueCount > 0, hasHaze);
        DrawItems(stage, 0, pass.OpaqueCount);
        if (hasSky && pass.Camera is { } camera)
            DrawSky(pass, camera);
        // These come after the sky because they blend with what is behind them, and before
        // smoothing so that they share the draft's depth.
        DrawItems(stage, pass.OpaqueCount, sceneCount);
        if (smooth)
            Smooth(scene, target);
        // The target is bound by now: Smooth ends with it bound, and without smoothing it is the
        // scene itself.
        DrawItems(stage with { Target = target, HasDepth = false }, sceneCount, pass.Count);
    }

    private void DrawItems(in Stage stage, int first, int end)
    {
        // The sky, the smoothing filter or another stage may have come before, so the program and
        // its pass inputs must be set anew.
        m_Surfaces.Invalidate();
        for (int i = first; i < end; i++)
            DrawItem(stage, stage.Pass[i]);
        // Clears and copies obey the scissor too, so the last item's clip must not outlive the
        // run.
        SetClip(null);
    }

    private void DrawItem(in Stage stage, in DrawItem item)
    {
        // What is scaled to nothing has no inverse, and nothing to show.
        if (!Matrix4x4.Invert(item.ToWorld, out Matrix4x4 toLocal))
            return;

        bool blend = item.Blend != BlendMode.Opaque;
        // Opaque items always test where the stage has depth; a blended one can opt out through
        // its material.
        bool testDepth = stage.HasDepth && (!blend || item.Material is not { DepthTest: false });
        SetState(blend, testDepth, cull: item is { Mesh: not null, Material.DoubleSided: false });
        SetClip(item.Clip);
        m_Surfaces.Use(stage, item, toLocal);

        if (item.Texture is RenderTexture rendered)
            m_Targets[rendered].Texture?.Bind(rendered);
        else if (item.Texture is { } picture)
            m_Textures[picture].Bind(picture);

        if (item.Mesh is { } mesh)
        {
            // A mirroring transform turns the winding round. A scale of (-1, 1, 1) has determinant
            // -1, and without the switch its outer faces would be culled.
            Gl.FrontFace(item.ToWorld.GetDeterminant() > 0 ? Gl.Clockwise : Gl.CounterClockwise);
            m_Meshes[mesh].Bind(mesh);
        }
        else
        {
            m_Geometry.Bind();
        }

        // The offset is in bytes: a first index of 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, item.IndexCount, Gl.UnsignedInt, item.FirstIndex * sizeof(int));
        m_Triangles += item.IndexCount / 3;
        m_DrawCalls++;
    }

    // Drawn after the opaque items, so that only the pixels they left are shaded.
    private void DrawSky(DrawPass pass, Camera camera)
    {
        Lighting light = pass.Lighting;
        // Half the view's height at distance 1, so the matrix turns (x, y, 1), with x and y from
        // -1 to 1, into a world direction. A field of view of 90 degrees gives 1.
        float spread = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        m_Sky.Use();
        m_Sky.Set(Uniform.ToWorld, Matrix4x4.CreateScale(spread * camera.Aspect, spread, 1)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        m_Sky.Set(Uniform.Horizon, light.Horizon);
        m_Sky.Set(Uniform.SkyTop, light.SkyTop with { A = 1 / light.SkyHeight });
        CoverTarget(testDepth: true);
    }

    private void Smooth(Framebuffer draft, Framebuffer target)
    {
        // A draft without a texture can't be sampled by the filter, so it is copied over directly.
        // Binding the target again lets the canvases land in it.
        if (draft.Texture is null)
        {
            draft.CopyTo(target);
            target.Bind();
            return;
        }

        target.Bind();
        draft.Texture.Bind();
        m_Smooth.Use();
        m_Smooth.Set(Uniform.TargetSize, target.Size);
        CoverTarget(testDepth: false);
    }

    private void CoverTarget(bool testDepth)
    {
        SetState(blend: false, testDepth, cull: false);
        // The three corners come without vertex data, but a core profile still wants a vertex
        // array bound.
        m_NoVertices.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        m_Triangles++;
        m_DrawCalls++;
    }
}
