using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

public sealed partial class PlayerCtrl
{
    [Wired] public SceneObject hammer = null!;

    /// <summary>The aim line.</summary>
    [Wired] public LineRenderer _lineRenderer = null!;

    /// <summary>Where the swing will land.</summary>
    public Vector3 hammerEndPoint;

    /// <summary>The target that the racer stopped at last.</summary>
    public HammerToItem? CurrentHammerToItem { get; set; }

    public void DrawLine(List<Vector3> points)
    {
        _lineRenderer.Object.Active = true;
        _lineRenderer.Points.Clear();
        _lineRenderer.Points.AddRange(points);
    }

    public void HideLine() => _lineRenderer.Object.Active = false;
}
