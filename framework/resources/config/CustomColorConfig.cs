/*
 * Groups colour arrays that start out empty rather than null, so an index has to be checked
 * against the length.
 */
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>Named lists of colours, read by index.</summary>
public sealed class CustomColorConfig : SettingsAsset
{
    public Color[] StarColors = [];
    public Color[] BtnColors = [];
    public Color[] EnergyColor = [];
    public Color[] SignTemplateColor = [];
    public Color[] GradeColor = [];
    public Color[] TrashColor = [];
    public Color[] BtnColor = [];
}
