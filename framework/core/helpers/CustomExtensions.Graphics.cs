using System;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>The size in the world of the object's own renderer; zero without one.</summary>
    public static Vector3 GetMeshSize(this SceneObject obj) => obj.Get<Renderer>()?.Bounds.Size ?? Vector3.Zero;

    /// <summary>
    /// The mean of the centres of the active renderers in and below it; its position if there are none.
    /// </summary>
    public static Vector3 GetMeshCenter(this SceneObject obj)
    {
        var renderers = obj.GetAllInChildren<Renderer>();
        var sum = Vector3.Zero;
        foreach (var renderer in renderers)
            sum += renderer.Bounds.Center;
        return renderers.Count > 0 ? sum / renderers.Count : obj.Transform.Position;
    }

    /// <summary>A square picture with the render texture's pixels, unscaled, from its bottom left corner.</summary>
    public static Texture toTexture2D(this RenderTexture source, int size)
    {
        var read = source.ReadPixels(0, 0, Math.Min(size, source.Width), Math.Min(size, source.Height));
        var picture = new Texture(size, size);
        int rowBytes = read.Width * Texture.BytesPerPixel;
        for (int row = 0; row < read.Height; row++)
        {
            // Rows are stored from the top down.
            int start = (size - read.Height + row) * size * Texture.BytesPerPixel;
            read.Pixels.Slice(row * rowBytes, rowBytes).CopyTo(picture.Pixels[start..]);
        }
        picture.MarkChanged();
        return picture;
    }

    public static float Pixel2DP(float pixels) => pixels / PixelsPerPoint;

    public static float DP2Pixel(float points) => points * PixelsPerPoint;

    /// <summary>Moves a UI node to a point of the screen.</summary>
    public static void ScreenPosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 screenPoint, Transform uiNode) =>
        PlaceAtViewport(uiNode, uiCamera, sceneCamera.ScreenToViewport(screenPoint));

    /// <summary>Moves a UI node to where a point of the scene appears.</summary>
    public static void ScenePosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 worldPoint, Transform uiNode) =>
        PlaceAtViewport(uiNode, uiCamera, sceneCamera.WorldToViewport(worldPoint));

    /// <summary>The point of the scene behind a point of the UI, with z set to 0.</summary>
    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPoint) =>
        sceneCamera.ViewportToWorld(uiCamera.WorldToViewport(uiPoint)) with { Z = 0f };

    private static float PixelsPerPoint => Screen.Dpi > 0f ? Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI : 1f;

    private static void PlaceAtViewport(Transform uiNode, Camera uiCamera, Vector3 viewportPoint)
    {
        uiNode.Position = uiCamera.ViewportToWorld(viewportPoint);
        uiNode.SetLocalZ(0f);
    }
}
