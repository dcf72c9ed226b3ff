using System.Collections.Generic;
using Tern;

namespace Kestrow.Templates;

/// <summary>
/// The colours of the fair. Models take theirs from here, lighter or darker, so that they belong together.
/// </summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xFF4D5A);
    public static readonly Color Yellow = Color.Hex(0xFFCB2E);
    public static readonly Color Blue = Color.Hex(0x3A9BFF);

    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Pink = Color.Hex(0xFF7EB6);
    public static readonly Color Purple = Color.Hex(0x9161F2);
    public static readonly Color Teal = Color.Hex(0x1FC7B6);
    public static readonly Color Green = Color.Hex(0x54CC4B);
    public static readonly Color Navy = Color.Hex(0x2D3F86);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);

    /// <summary>Stands in for black, which looks like a hole in this light.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2745);

    public static readonly Color Gold = Color.Hex(0xFFC21A);
    public static readonly Color Silver = Color.Hex(0xD3DCEA);
    public static readonly Color Bronze = Color.Hex(0xDB8A4A);
    public static readonly Color Steel = Color.Hex(0x8493B0);
    public static readonly Color Wood = Color.Hex(0xD99A58);
    public static readonly Color DarkWood = Color.Hex(0x8F5632);

    public static readonly Color Track = Color.Hex(0xFFF8EC);
    public static readonly Color Sea = Color.Hex(0x22C9D8);
    public static readonly Color Foam = Color.Hex(0xD5FBFA);
    public static readonly Color Sand = Color.Hex(0xFFE3A1);
    public static readonly Color Grass = Color.Hex(0x7DDB58);
    public static readonly Color Leaf = Color.Hex(0x2FB562);
    public static readonly Color Shadow = Color.Hex(0x2A2F6B, 0.34f);

    /// <summary>By lane number: red, yellow, blue.</summary>
    public static IReadOnlyList<Color> Lanes { get; } = [Red, Yellow, Blue];

    /// <summary>The pale colours of the lanes' floors.</summary>
    public static IReadOnlyList<Color> LaneFloors { get; } =
        [Color.Hex(0xFFC4C2), Color.Hex(0xFFEEB0), Color.Hex(0xBADFFF)];

    /// <summary>For bunting, confetti and whatever else comes in every colour.</summary>
    public static IReadOnlyList<Color> Festive { get; } = [Red, Yellow, Blue, Green, Pink, Orange, Purple];
}
