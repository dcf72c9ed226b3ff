namespace Kestrow.Desktop;

/// <summary>What a frame drew, and how many meshes and textures the graphics device held at that time.</summary>
public readonly record struct RenderStats(int Triangles, int DrawCalls, int Meshes, int Textures);
