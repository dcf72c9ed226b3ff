using System.Collections.Generic;
using Tern;
using SdkAdPosition = ZondraXAdSdk.Api.AdPosition;

namespace Ostrel;

/// <summary>An interface for mixed ads, with the layout that the native view table gives under its name.</summary>
public class AdMixAdInterface : AdFullScreenInterface
{
    /// <summary>What the custom grid is an offset from; with <c>Custom</c>, the grid is the position itself.</summary>
    public SdkAdPosition adMixPos { get; set; }

    /// <summary>The name of the native layout; see <see cref="AdMixViewStyle"/>.</summary>
    public string? adStyle { get; private set; }

    /// <summary>The parts of the layout that respond to a touch.</summary>
    public IReadOnlyList<string> adInteractAreas { get; private set; } = [];

    /// <summary>In pixels; 0 leaves it to the SDK.</summary>
    public int width { get; private set; }

    /// <inheritdoc cref="width"/>
    public int height { get; private set; }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;
        m_IsShowing = false;
        foreach (var handler in m_AdHandler)
        {
            handler.HideAd();
            CheckAdState();
        }
    }

    public override void SyncAdPosition()
    {
        if (!m_IsShowing)
            return;
        foreach (var handler in m_AdHandler)
            handler.SyncAdPosition();
    }

    protected override void InitInterfaceView()
    {
        if (TDAdNativeViewTable.GetData(adInterfaceName) is not { } view)
            return;
        width = ToPixels(view.widthType, view.width, Screen.Width);
        height = ToPixels(view.heightType, view.height, Screen.Height);
        adStyle = view.layoutName;
        adInteractAreas = Helper.String2ListString(view.interactiveArea, "|");
    }

    private static int ToPixels(string unit, float length, int screenLength) => unit switch
    {
        "Pixel" => (int)length,
        "Ratio" => (int)(length * screenLength),
        _ => 0,
    };
}
