using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

public static partial class CustomExtensions
{
    // Shared by every atlas lookup, which hands it the one atlas to search.
    private static readonly SpritesHandler m_GlobalSprHandler = new();

    /// <summary>The first toggle of a group that is on.</summary>
    public static Toggle? GetActive(this Transform group) =>
        group.GetAllInChildren<Toggle>().Find(toggle => toggle.Group == group && toggle.IsOn);

    public static void SetGameOrientatio(bool isPortrait)
    {
        Screen.Orientation = isPortrait ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        UIMgr.S.uiRoot?.rootCanvas.Require<CanvasScaler>().ReferenceResolution =
            isPortrait ? new Vector2(750, 1334) : new Vector2(1334, 750);
    }

    /// <summary>A sprite that is a resource of its own, or else one from an atlas.</summary>
    public static Sprite? FindSprite(this ResLoader loader, string assetName, string spriteName)
    {
        if (loader.LoadSync(spriteName) is Sprite sprite)
            return sprite;
        if (loader.LoadSync(assetName) is not SpritesData atlas)
            return null;

        m_GlobalSprHandler.SetData([atlas]);
        return m_GlobalSprHandler.FindSprite(spriteName);
    }
}
