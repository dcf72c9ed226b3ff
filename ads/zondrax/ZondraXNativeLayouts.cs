using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>Builds the mediation SDK's native layout from a mixed interface's view settings.</summary>
internal static class ZondraXNativeLayouts
{
    /// <summary>The interface's layout, with the areas that it names; a name it does not know is passed over.</summary>
    public static NativeAdLayout LayoutOf(AdMixAdInterface view)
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
