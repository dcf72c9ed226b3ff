/*
 * Gives the shared view ad the banner type and hands its size to the library's Note.
 */
namespace Kestrow.Platform;

/// <summary>The library's banner.</summary>
internal sealed class ZxBannerAd(ZondraXLibrary library) : ZxViewAd(library, ZxAdType.Banner)
{
    public void setAdSize(ZxBannerSize size) => Library.Note([size]);
}
