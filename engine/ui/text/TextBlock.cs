using System.Numerics;

namespace Tern.UI;

/// <summary>All that decides where the letters of a label stand.</summary>
internal readonly record struct TextBlock(
    string Text,
    string? Family,
    bool Bold,
    int Size,
    int MinSize,
    float Outline,
    bool Wrap,
    Vector2 Box,
    Vector2 Alignment);
