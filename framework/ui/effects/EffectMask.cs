using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Confines the particles on and below its element to its rectangle. They need a
/// <see cref="ShaderKind.ParticleClip"/> material, and a UI camera that shows 100 canvas units as one world unit.
/// </summary>
public class EffectMask : Component
{
    private const float CanvasUnitsPerWorldUnit = 100;

    // The copy that each particle emitter was given, by whichever mask met it first: masks nested in one another
    // share it, and do not copy each other's copies.
    private static readonly ConditionalWeakTable<ParticleEmitter, Material> s_OwnMaterials = [];

    private readonly List<ParticleEmitter> m_Emitters = [];

    static EffectMask() => StaticState.OnReset(s_OwnMaterials.Clear);

    // The bounds are measured in the root canvas.
    public float minX { get; private set; }

    public float maxX { get; private set; }

    public float minY { get; private set; }

    public float maxY { get; private set; }

    protected override void OnUpdate()
    {
        // A mask that is no UI element has no rectangle to confine to.
        if (UIMgr.S.uiRoot is not { uiCamera: var camera, rootCanvas: var canvas } || Transform is not UIRect own)
            return;
        if (!canvas.UIRect.TryScreenToLocal(camera.WorldToScreen(Transform.Position).XY, camera, out var local))
            return;

        var rect = own.Rect;
        (minX, minY) = (rect.X + local.X, rect.Y + local.Y);
        (maxX, maxY) = (minX + rect.Width, minY + rect.Height);

        m_Emitters.Clear();
        foreach (var emitter in Object.GetAllInChildren(results: m_Emitters))
            Confine(emitter);
    }

    private void Confine(ParticleEmitter emitter)
    {
        if (emitter.Material is not { } material)
            return;

        // Copies of a template share their materials, and each mask has bounds of its own.
        if (!s_OwnMaterials.TryGetValue(emitter, out var own) || !ReferenceEquals(own, material))
            s_OwnMaterials.AddOrUpdate(emitter, emitter.Material = material = material.Copy());
        material.SetFloat("_MinX", minX / CanvasUnitsPerWorldUnit);
        material.SetFloat("_MinY", minY / CanvasUnitsPerWorldUnit);
        material.SetFloat("_MaxX", maxX / CanvasUnitsPerWorldUnit);
        material.SetFloat("_MaxY", maxY / CanvasUnitsPerWorldUnit);
    }
}
