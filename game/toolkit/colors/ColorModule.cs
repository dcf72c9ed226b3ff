using Ostrel;
using Tern;
using Tern.Assets;

namespace Kestrow.Game;

/// <summary>The game's colours, from its two colour settings.</summary>
public sealed class ColorModule : TSingleton<ColorModule>
{
    private ColorConfig? m_Config;
    private CustomColorConfig m_CustomConfig = null!;

    /// <summary>The module's own copy of the gradient's colours; null when the asset is missing.</summary>
    public ColorConfig? colorConfig => m_Config;

    public override void OnSingletonInit()
    {
        m_Config = LoadCopy<ColorConfig>("ColorConfig");
        m_CustomConfig = LoadCopy<CustomColorConfig>("CustomColorConfig")!;
    }

    public void Init() => Log.i("Init ColorModule.");

    /// <summary>The gradient's colour at a ratio from 0 to 1.</summary>
    public Color GetColor(float precent) => ColorGradientHelper.CalcualteColor(colorConfig!.colors, precent);

    public Color GetStarColor(int index) => m_CustomConfig.StarColors[index];

    public Color GetBtnColor(int index) => m_CustomConfig.BtnColors[index];

    public Color GetEnergyColor(int index) => m_CustomConfig.EnergyColor[index];

    public Color GetSignPrefabColor(int index) => m_CustomConfig.SignTemplateColor[index];

    public Color GetGradeColor(int index) => m_CustomConfig.GradeColor[index];

    public Color GetTrashColor(int index) => m_CustomConfig.TrashColor[index];

    public Color GetBtnBuyColor(int index) => m_CustomConfig.BtnColor[index];

    private static T? LoadCopy<T>(string name) where T : SettingsAsset
    {
        var copy = SettingsLoader.LoadCopy<T>(nameof(ColorModule), name);
        if (copy == null)
            Log.e("Not Find Color Config.");
        return copy;
    }
}
