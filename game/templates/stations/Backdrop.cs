using System.Collections.Generic;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Tweening;

namespace Kestrow.Templates;

/// <summary>
/// Scenery that spans the track. It folds flat once the human has run through, or it would stand between the camera
/// and the next station.
/// </summary>
public sealed class Backdrop : Component
{
    private const float Clearance = 1;
    private const float FoldSeconds = 0.3f;

    /// <summary>The targets before it. Those that the rivals have left would be in the way too.</summary>
    [Wired] public List<Renderer> targets = [];

    protected override void OnUpdate()
    {
        if (PlayerCtrl.I.Transform.Position.Z < Transform.Position.Z + Clearance)
            return;

        Enabled = false;
        Transform.TweenScale(new Vector3(1, 0, 1), FoldSeconds).WithEase(Ease.InQuad).OnComplete(Vanish);
    }

    private void Vanish()
    {
        Object.Active = false;
        foreach (var target in targets)
        {
            if (target.IsAlive())
                target.Enabled = false;
        }
    }
}
