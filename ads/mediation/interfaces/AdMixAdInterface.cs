using System.Collections.Generic;
using Tern;
using SdkAdPosition = ZondraXAdSdk.Api.AdPosition;

namespace Ostrel;

/// <summary>An interface for mixed ads, with the layout that the native view table gives under its name.</summary>
public class AdMixAdInterface : AdFullScreenInterface
{
    private SdkAdPosition m_AdMixPos;
    private string? m_AdStyle;
    private List<string> m_AdInteractAreas = [];
    private int m_Width;
    private int m_Height;

    /// <summary>What the custom grid is an offset from; with <c>Custom</c>, the grid is the position itself.</summary>
    public SdkAdPosition adMixPos
    {
        get => m_AdMixPos;
        set => m_AdMixPos = value;
    }

    /// <summary>The name of the native layout; see <see cref="AdMixViewStyle"/>.</summary>
    public string? adStyle => m_AdStyle;

    /// <summary>The parts of the layout that respond to a touch.</summary>
    public IReadOnlyList<string> adInteractAreas => m_AdInteractAreas;

    /// <summary>In pixels; 0 leaves it to the SDK.</summary>
    public int width => m_Width;

    /// <inheritdoc cref="width"/>
    public int height => m_Height;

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
        m_Width = ToPixels(view.widthType, view.width, Screen.Width);
        m_Height = ToPixels(view.heightType, view.height, Screen.Height);
        m_AdStyle = view.layoutName;
        m_AdInteractAreas = Helper.String2ListString(view.interactiveArea, "|");
    }

    private static int ToPixels(string unit, float length, int screenLength) => unit switch
    {
        "Pixel" => (int)length,
        "Ratio" => (int)(length * screenLength),
        _ => 0,
    };
}
