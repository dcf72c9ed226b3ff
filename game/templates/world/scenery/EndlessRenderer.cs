using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>Scenery without bounds, which lays itself out around whichever camera is drawing.</summary>
public abstract class EndlessRenderer : Component, IDrawSource
{
    void IDrawSource.Draw(DrawPass pass)
    {
        if (pass.Camera is { } camera && camera.Sees(Object.Layer))
            DrawAround(camera.Transform.Position, pass);
    }

    protected abstract void DrawAround(Vector3 eye, DrawPass pass);

    protected override void OnEnable() => Drawing.Add(this);

    protected override void OnDisable() => Drawing.Remove(this);
}
