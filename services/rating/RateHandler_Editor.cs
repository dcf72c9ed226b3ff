namespace Ostrel.Plugin;

/// <summary>For development, where there is no store.</summary>
public sealed class RateHandler_Editor : PanelRateHandler
{
    public override void OpenRatingPage() => Log.i("No rating page for editor.");
}
