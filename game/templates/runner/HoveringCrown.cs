/*
 * Finds the top of the tallest active outfit in each late update, but at least the bare figure's
 * height, and places the crown above the hips by it.
 */
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>Keeps the leader's crown turning just above whatever hat its runner wears, through every leap.</summary>
public sealed class HoveringCrown : Component
{
    private const float Gap = 0.1f;
    private const float DegreesPerSecond = 80;

    [Wired] public Transform hips = null!;
    [Wired] public List<SkinnedMeshRenderer> outfits = [];

    protected override void OnLateUpdate()
    {
        float top = Figure.Height;
        foreach (var outfit in outfits)
        {
            if (outfit.Object.Active)
                top = float.Max(top, outfit.Mesh!.Bounds.Max.Y);
        }

        // Mesh tops count from the feet, so the pelvis height is taken off to measure from the
        // hips.
        Transform.Position = hips.Position + Vector3.Up * (top - Skeleton.Pelvis.Y + Gap);
        Transform.LocalEuler = new Vector3(0, GameTime.Now * DegreesPerSecond, 0);
    }
}
