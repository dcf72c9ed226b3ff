using System;
using System.Numerics;

namespace Tern.UI;

/// <summary>
/// Scales the root canvas on its object, so that a layout made for one resolution suits every screen.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(720, 1280);

    public ScreenMatch Match { get; set => Change(ref field, value); }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return Match switch
            {
                ScreenMatch.Width => ratio.X,
                ScreenMatch.Height => ratio.Y,
                _ => Math.Min(ratio.X, ratio.Y),
            };
        }
    }

    protected override void OnEnable() => Get<Canvas>()?.FitToView();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Get<Canvas>()?.FitToView();
    }
}
