namespace Kestrow.Platform;

/// <summary>An ad that stays in the app's layout until it is hidden, or the user closes it.</summary>
internal abstract class ZxViewAd(ZondraXLibrary library, ZxAdType type) : ZxAd(library, type, "BaseAdListener")
{
    public void setEnginePosition(int position) => Library.Note([position]);

    public void setEnginePosition(int x, int y) => Library.Note([x, y]);

    public void loadInEngine() => Load();

    public void showInEngine() => Show([]);

    public void hideInEngine() => Library.Note([]);

    protected override void Play(ZxLineItem item, ZxViewer viewer)
    {
        if (viewer == ZxViewer.Skips)
            Announce(ZxStep.Closed, item);
    }
}
