using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>The evenly spaced stops of a gradient.</summary>
public sealed class ColorConfig : SettingsAsset
{
    public Color[] colors = [];
}
