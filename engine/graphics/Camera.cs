using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>Draws the scene as seen along its transform's +z. The transform's scale has no effect.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> s_Enabled = [];

    static Camera() => StaticState.OnReset(s_Enabled.Clear);

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in s_Enabled)
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => s_Enabled;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of depth, those with a target texture before all others.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = Layers.All;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Where the camera draws; null is the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Light of the camera's own, in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>Width over height; it always follows the target.</summary>
    public float Aspect => (float)PixelWidth / PixelHeight;

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(
            2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearPlane, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Aspect, NearPlane, FarPlane);

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 size = ViewSizeAt(local.Z);
        return size.Y == 0
            ? new Vector3(0, 0, local.Z)
            : new Vector3(local.X / size.X + 0.5f, local.Y / size.Y + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = new Vector2(point.X - 0.5f, point.Y - 0.5f) * ViewSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * PixelScale;

    public Vector3 ScreenToViewport(Vector3 point) => point / PixelScale;

    /// <summary>x and y are pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray into the scene that starts on the near plane under a pixel.</summary>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / new Vector2(PixelWidth, PixelHeight));

    public Ray ViewportToRay(Vector2 point)
    {
        Vector3 near = ViewportToWorld(new Vector3(point, NearPlane));
        Vector3 far = ViewportToWorld(new Vector3(point, FarPlane));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>The width and height of the view, in world units, at a distance in front of the camera.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        float half = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(2 * half * Aspect, 2 * half);
    }

    /// <summary>Draws this camera's view at once, outside the frame's drawing.</summary>
    public void Render() => Drawing.Render(this);

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable() => s_Enabled.Remove(this);
}
