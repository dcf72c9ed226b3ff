using System;
using System.Collections.Generic;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>Keeps generated meshes and textures for the whole process, so that a new race builds none anew.</summary>
public static class SharedAssets
{
    private static readonly Dictionary<object, Asset> s_Assets = [];

    static SharedAssets() => StaticState.OnReset(s_Assets.Clear);

    /// <param name="key">Names the asset and all that it depends on, typically as a tuple.</param>
    public static T Get<T>(object key, Func<T> build) where T : Asset
    {
        if (!s_Assets.TryGetValue(key, out Asset? asset))
            s_Assets[key] = asset = build();
        return (T)asset;
    }

    /// <inheritdoc cref="Get"/>
    public static Mesh Mesh(object key, Action<MeshBuilder> build) =>
        Get(key, () => new MeshBuilder().Group(default, build).ToMesh());
}
