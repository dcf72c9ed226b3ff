using System.Numerics;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>
/// Draws the graphics below it in hierarchy order. A canvas inside another takes mode and camera from the outermost,
/// and may have a sorting order of its own, which decides both drawing and hits. Cameras see a graphic by the layer
/// of its nearest canvas.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The default leaves the rectangle alone, so a panel keeps its layout while it has no parent.</summary>
    public CanvasMode Mode { get; set => Change(ref field, value); }

    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; set => Change(ref field, value); } = 100;

    /// <summary>
    /// Higher orders lie on top. In a nested canvas it counts only with <see cref="OverrideSorting"/>.
    /// </summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Transform.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : 1;

    /// <summary>The camera that turns the canvas's world points into pixels; null for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Mode: CanvasMode.Overlay } => null,
        var root when root.Camera.IsAlive() => root.Camera,
        { Mode: CanvasMode.World } => Camera.Main,
        _ => null,
    };

    /// <summary>
    /// Creates a root canvas that takes input and fills the screen, as an overlay or before a camera.
    /// </summary>
    public static Canvas CreateRoot(string name, Transform? parent = null, Camera? camera = null)
    {
        var root = UIRect.Create(name, parent).Object;
        root.Layer = Layers.UI;
        var canvas = root.Add(new Canvas
        {
            Mode = camera == null ? CanvasMode.Overlay : CanvasMode.Camera,
            Camera = camera,
        });
        root.Add<Raycaster>();
        return canvas;
    }

    protected override void OnEnable() => OnHierarchyChanged();

    protected override void OnDisable() => Canvases.SetRoot(this, false);

    protected override void OnHierarchyChanged()
    {
        Canvases.SetRoot(this, IsRoot);
        FitToView();
    }

    /// <summary>Keeps a root canvas over the whole view. It writes only what has changed.</summary>
    internal void FitToView()
    {
        if (!IsRunning || Mode == CanvasMode.World || Transform is not UIRect rect || !IsRoot)
            return;

        var camera = ViewCamera;
        var pixels = camera == null ? Screen.Size : new Vector2(camera.PixelWidth, camera.PixelHeight);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.SizeDelta = pixels / ScaleFactor;
        if (camera == null)
        {
            Stand((pixels / 2).WithZ(), Quaternion.Identity, ScaleFactor);
            return;
        }

        var eye = camera.Transform;
        float unit = camera.ViewSizeAt(PlaneDistance).Y / rect.SizeDelta.Y;
        Stand(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, unit);
    }

    private void Stand(Vector3 position, Quaternion rotation, float unit)
    {
        var scale = new Vector3(unit) / (Transform.Parent?.WorldScale ?? Vector3.One);
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
        if (Transform.Position != position || Transform.Rotation != rotation)
            Transform.SetPose(position, rotation);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        FitToView();
    }
}
