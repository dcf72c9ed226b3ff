/*
 * Loads on loadAdOnly and, once shown, plays an optional skip and then the close. Nothing reloads
 * afterwards, so each show needs a load of its own.
 */
namespace Kestrow.Platform;

/// <summary>The library's splash ad.</summary>
internal sealed class ZxSplashAd(ZondraXLibrary library) : ZxAd(library, ZxAdType.Splash, "BaseSplashAdListener")
{
    public void setEngineBottomView(string? view) => Library.Note([view]);

    public void setBottomText(string? title, string? description) => Library.Note([title, description]);

    public void loadAdOnly() => Load();

    public void showInEngine(int orientation) => Show([orientation]);

    public void showInEngine(string? sceneId, int orientation) => Show([sceneId, orientation]);

    protected override void Play(ZxLineItem item, ZxViewer viewer)
    {
        // The skip is reported before the close, and through Announce, so the ad's listener hears
        // it too; in ZxVideoAd only the tracker does.
        if (viewer == ZxViewer.Skips)
            Announce(ZxStep.Skipped, item);

        Announce(ZxStep.Closed, item);
    }
}
