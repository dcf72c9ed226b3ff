using System;
using System.Collections.Generic;

namespace Tern.Graphics;

/// <summary>Gathers what the cameras see into a <see cref="DrawList"/> and hands it to the graphics device.</summary>
public static class Drawing
{
    private static readonly List<IDrawSource> s_Sources = [];
    private static readonly List<Camera> s_Cameras = [];
    private static readonly DrawList s_List = new();

    static Drawing() => StaticState.OnReset(() =>
    {
        s_Sources.Clear();
        s_Cameras.Clear();
        s_List.Clear();
        Device = null;
    });

    public static IGraphicsDevice? Device { get; set; }

    public static void Add(IDrawSource source) => s_Sources.Add(source);

    public static void Remove(IDrawSource source) => s_Sources.Remove(source);

    /// <summary>Lists what the frame shows. The list is valid until the next is gathered.</summary>
    public static DrawList Gather()
    {
        s_List.Clear();
        SortCameras();
        foreach (Camera camera in s_Cameras)
            GatherPass(camera);
        GatherPass(null);
        return s_List;
    }

    /// <summary>Draws the frame. Without a device nothing is even gathered.</summary>
    public static void RenderFrame() => Device?.Draw(Gather());

    /// <summary>
    /// Copies a rectangle of the screen, given from the bottom left, into main memory. It must lie inside. Call this
    /// at the end of a frame; without a device the picture is blank.
    /// </summary>
    public static Texture ReadScreen(int x, int y, int width, int height) => ReadPixels(null, x, y, width, height);

    internal static Texture ReadPixels(RenderTexture? source, int x, int y, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, (source?.Width ?? Screen.Width) - x);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, (source?.Height ?? Screen.Height) - y);

        var picture = new Texture(width, height);
        Device?.ReadPixels(source, x, y, picture);
        return picture;
    }

    internal static void Render(Camera camera)
    {
        if (Device is null)
            return;

        s_List.Clear();
        GatherPass(camera);
        Device.Draw(s_List);
    }

    private static void GatherPass(Camera? camera)
    {
        DrawPass pass = s_List.BeginPass(camera);
        for (int i = 0; i < s_Sources.Count; i++)
        {
            try
            {
                s_Sources[i].Draw(pass);
            }
            catch (Exception exception)
            {
                GameConsole.Exception(exception);
            }
        }

        pass.End();
    }

    // An insertion sort, because cameras of equal depth must keep their order.
    private static void SortCameras()
    {
        s_Cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            int place = s_Cameras.Count;
            while (place > 0 && DrawsBefore(camera, s_Cameras[place - 1]))
                place--;
            s_Cameras.Insert(place, camera);
        }
    }

    private static bool DrawsBefore(Camera a, Camera b) =>
        a.TargetTexture is null == b.TargetTexture is null ? a.Depth < b.Depth : b.TargetTexture is null;
}
