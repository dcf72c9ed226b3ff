using Tern.Graphics;

namespace Ostrel;

/// <summary>Finds shaders by name.</summary>
public static class ShaderFinder
{
    /// <summary>Among the resources that are loaded already.</summary>
    public static Shader? FindShaderByFileName(string name)
    {
        var shader = ResMgr.S.GetAsset<Shader>(name);
        if (shader == null)
            Log.e("Not Find Shader:{0}", name);
        else if (!shader.IsSupported)
            Log.e("Shader Not Support:{0}", name);
        return shader;
    }

    public static Shader? FindShader(string name) => ResHolder.S.FindShader(name);
}
