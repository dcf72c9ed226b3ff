using System;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>A body colour, and the shapes worn over it.</summary>
public sealed record Skin(string Name, Color Color, Action<MeshBuilder> Outfit);
