using System.Collections.Generic;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Keeps resources loaded for the whole run.</summary>
public sealed class ResHolder : TSingleton<ResHolder>
{
    private ResLoader m_Loader = null!;
    private Dictionary<string, Shader>? m_ShaderMap;

    public ResLoader loader => m_Loader;

    public override void OnSingletonInit() => m_Loader = ResLoader.Allocate(nameof(ResHolder));

    /// <summary>Queues a resource; the caller then has <see cref="loader"/> load it.</summary>
    public void AddRes(string name) => loader.Add2Load(name);

    public void LoadAllShader(IEnumerable<string> names)
    {
        foreach (string name in names)
            loader.Add2Load(name, OnShaderLoadFinish);
        loader.LoadAsync();
    }

    public Shader? FindShader(string name) => m_ShaderMap?.GetValueOrDefault(name) ?? Shader.Find(name);

    private void OnShaderLoadFinish(bool result, IRes res)
    {
        if (result && res.asset is Shader shader && !(m_ShaderMap ??= []).TryAdd(shader.Name, shader))
            Log.w("Already all Shader:{0}", shader.Name);
    }
}
