/*
 * Compiles a vertex and a fragment shader embedded in the assembly and sets their inputs by the
 * Uniform enum. The constructor looks up each location once; Use must come before Set, which
 * writes to the current program. Vectors are remembered per program, so that setting an unchanged
 * value costs no call.
 */
using System;
using System.IO;
using System.Numerics;
using Raylib_cs;
using Color = Tern.Color;

namespace Kestrow.Desktop;

/// <summary>A compiled pair of the shaders in <c>shaders/</c>. Values are set on the program in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader m_Shader;
    private readonly int[] m_Locations;
    private readonly Vector4[] m_Values;

    public ShaderProgram(string vertexFile, string fragmentFile, string defines = "")
    {
        m_Shader = Raylib.LoadShaderFromMemory(Source(vertexFile, defines), Source(fragmentFile, defines));
        // Raylib can answer a failed compile with its own default shader, so that counts as
        // failure too.
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"the graphics driver rejects the shader {fragmentFile}");

        // ToWorld is looked up as uToWorld. Set uses the enum's value as index, so the values must
        // run from zero without gaps.
        m_Locations = Array.ConvertAll(
            Enum.GetNames<Uniform>(), name => Raylib.GetShaderLocation(m_Shader, "u" + name));
        // Starts at zero, as OpenGL's uniforms do after linking, so a first value of zero can
        // rightly be skipped.
        m_Values = new Vector4[m_Locations.Length];
    }

    public void Use() => Gl.UseProgram(m_Shader.Id);

    public void Set(Uniform uniform, Vector4 value)
    {
        int index = (int)uniform;
        // A negative location means the program has no such input, as when a feature is compiled
        // out.
        if (m_Locations[index] < 0 || m_Values[index] == value)
            return;

        m_Values[index] = value;
        Gl.Uniform4fv(m_Locations[index], 1, &value);
    }

    public void Set(Uniform uniform, Color color) => Set(uniform, color.ToVector4());

    /// <summary>
    /// Not transposed: the row-major matrix for row vectors has the same memory layout as OpenGL's
    /// column-major one for column vectors.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(m_Locations[(int)uniform], 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(m_Shader);

    private static string Source(string file, string defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader is embedded.", file));
        // The version must come first in GLSL, so the files themselves leave it out and the
        // defines follow it.
        return $"#version 330 core\n{defines}{reader.ReadToEnd()}";
    }
}
