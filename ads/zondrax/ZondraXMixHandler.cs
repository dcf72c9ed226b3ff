using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>What the mediation SDK's two mixed formats share: the native layout, and the event of a click.</summary>
public abstract class ZondraXMixHandler : AdMixHandler
{
    /// <summary>Null when the interface is of another class, and so has no view settings.</summary>
    protected AdMixAdInterface? MixInterface => m_AdInterface as AdMixAdInterface;

    public override void HandleOnAdClick()
    {
        base.HandleOnAdClick();
        OnMainThread(() => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
    }

    protected static NativeAdLayout LayoutOf(AdMixAdInterface view)
    {
        var area = InteractiveArea.Builder();
        foreach (string name in view.adInteractAreas)
            area = WithView(area, name);
        var layout = new NativeAdLayout(view.adStyle);
        layout.SetInteractiveArea(area);
        return layout;
    }

    private static InteractiveArea WithView(InteractiveArea area, string name) => name switch
    {
        "title" => area.AddTitle(),
        "subtitle" => area.AddSubTitle(),
        "body" => area.AddBody(),
        "adv" => area.AddAdvertiser(),
        "action" => area.AddCallToAction(),
        "icon" => area.AddIconLayout(),
        "media" => area.AddMediaViewLayout(),
        "choice" => area.AddAdChoicesLayout(),
        "ratebar" => area.AddRatingBar(),
        "ratetext" => area.AddRatingTextView(),
        "price" => area.AddPrice(),
        "store" => area.AddStore(),
        "root" => area.AddRootLayout(),
        _ => area,
    };
}
