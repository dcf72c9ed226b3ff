/*
 * Gives the shared view ad the mix-view type and adds layout setters, which hand their values to
 * the library's Note and keep nothing here.
 */
namespace Kestrow.Platform;

/// <summary>The library's mix view.</summary>
internal sealed class ZxMixViewAd(ZondraXLibrary library) : ZxViewAd(library, ZxAdType.MixView)
{
    public void setEnginePositionRelative(int position, int x, int y) => Library.Note([position, x, y]);

    public void setBannerAdSize(ZxBannerSize size) => Library.Note([size]);

    public void setEngineNativeAdLayout(ZxNativeLayout layout) => Library.Note([layout]);

    public void setEngineWidth(int pixels) => Library.Note([pixels]);

    public void setEngineHeight(int pixels) => Library.Note([pixels]);

    public void setEngineWidthDp(float dp) => Library.Note([dp]);

    public void setEngineHeightDp(float dp) => Library.Note([dp]);

    /// <summary>
    /// Takes the same ready item as the inherited overload without a scene, and is noted under the
    /// same method name.
    /// </summary>
    public void showInEngine(string? sceneId) => Show([sceneId]);
}
