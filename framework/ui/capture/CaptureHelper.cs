using System;
using System.Collections;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>
/// Takes pictures of a camera or of the screen, and saves them as JPEG files. Each capture is a routine for a
/// component to start. Failures are logged, and a path is handed over only when its file has been written.
/// </summary>
public static class CaptureHelper
{
    private const int JpegQuality = 75;

    private static string? m_PersistentDataPath4Capture;

    static CaptureHelper() => StaticState.OnReset(() => m_PersistentDataPath4Capture = null);

    /// <summary>Worked out, and the folder made, at the first use.</summary>
    public static string persistentDataPath4Capture =>
        m_PersistentDataPath4Capture ??= FilePath.GetPersistentPath("/Capture/");

    /// <summary>A path of its own for each camera and frame.</summary>
    public static string GetTextureSavePath(Camera camera) => GetTextureSavePath($"{camera.Name}{GameTime.Frame}");

    /// <summary>The same prefix always gives the same path.</summary>
    public static string GetTextureSavePath(string prefixName) =>
        $"{persistentDataPath4Capture}{StableHash.Of(prefixName + App.Identifier)}.jpg";

    /// <summary>Draws one camera at the size of the screen. The listener owns the picture.</summary>
    public static IEnumerator Capture(Camera? camera, bool autoSave, Action<Texture?, string?>? listener)
    {
        if (listener == null || !camera.IsAlive())
            yield break;
        yield return Wait.EndOfFrame;

        var picture = Attempt(() => Photograph(camera));
        string? path = autoSave && picture != null ? Attempt(() => Save(picture, GetTextureSavePath(camera))) : null;
        if (path != null)
            Log.i("Success Save Capture to:{0}", path);
        listener(picture, path);
    }

    /// <summary>Saves a rectangle of the screen, given in pixels from the bottom left.</summary>
    /// <param name="sendEvent">Announces the end of the sharing capture after the read, even a failed one.</param>
    public static IEnumerator CaptureScreenTexture(
        string prefixName, int capX, int capY, int width, int height, Action<bool, string?>? callback, bool sendEvent)
    {
        yield return Wait.EndOfFrame;

        var picture = Attempt(() => Drawing.ReadScreen(capX, capY, width, height));
        if (sendEvent)
            ERunner.Run(() => EventSystem.S.Send(EngineEventID.OnShareCaptureEnd));

        string? path = picture == null ? null : Attempt(() => Save(picture, GetTextureSavePath(prefixName)));
        picture?.Destroy();
        callback?.Invoke(path != null, path);
    }

    /// <summary>Saves the rectangle of the screen between two UI nodes.</summary>
    /// <param name="sendEvent">Brackets the capture with two events, so listeners can hide things from it.</param>
    public static IEnumerator CaptureAsUITransform(
        string prefixName, Transform leftBottom, Transform topRight, Action<bool, string?>? callback, bool sendEvent)
    {
        var corner = ToScreen(leftBottom);
        var size = ToScreen(topRight) - corner;
        if (sendEvent)
            EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        yield return CaptureScreenTexture(
            prefixName, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, callback, sendEvent);
    }

    private static Vector2 ToScreen(Transform node) =>
        (UIMgr.S.uiRoot?.uiCamera.WorldToScreen(node.Position) ?? node.Position).XY;

    private static Texture Photograph(Camera camera)
    {
        var usualTarget = camera.TargetTexture;
        // With depth: a scene camera drawn without it would show whatever came last in front, far or near.
        var target = camera.TargetTexture =
            new RenderTexture(Screen.Width, Screen.Height) { DepthBits = RenderTexture.DefaultDepthBits };
        try
        {
            camera.Render();
            return target.ReadPixels();
        }
        finally
        {
            camera.TargetTexture = usualTarget;
            target.Destroy();
        }
    }

    private static string Save(Texture picture, string path)
    {
        SafeFile.Write(path, picture.EncodeJpeg(JpegQuality));
        return path;
    }

    private static T? Attempt<T>(Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return null;
        }
    }
}
