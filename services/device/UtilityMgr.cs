using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Rates the device's language by the ad revenue to be expected, and vibrates the device.</summary>
public sealed class UtilityMgr : TSingleton<UtilityMgr>
{
    private const float UnlistedRatio = 0.1f;

    /// <summary>By the name of a language.</summary>
    public Dictionary<string, float> ratioDic { get; } = [];

    public Dictionary<string, float> ECPM_RATIO_DIC { get; } = [];

    public override void OnSingletonInit() => FillRatios();

    /// <summary>The ratio of the system's language, whichever language the player has chosen for the texts.</summary>
    public float getRatio()
    {
        if (ratioDic.Count == 0)
            FillRatios();

        string language = I18Mgr.LanguageOf(App.Info.Culture).ToString();
        if (!ratioDic.TryGetValue(language, out float ratio))
        {
            Log.i("nodic lang ==>{0}", language);
            return UnlistedRatio;
        }
        Log.i("lang ==>{0} ratio ==>{1}", language, ratio);
        return ratio;
    }

    public void Vibrate() => CustomVibration.Vibrate();

    private void FillRatios()
    {
        foreach (var (ratio, languages) in DataAnalysisDefine.countryRatioDic)
        {
            foreach (string language in languages)
                ratioDic.TryAdd(language, ratio);
        }
    }
}
