using System.Numerics;
using Kestrow.Game;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The logo, splash and loading screens, which share one seaside backdrop.</summary>
public static class TitleScreens
{
    private const string LoadingWord = "LOADING";
    private const float LetterWidth = 66;

    public static void Logo(UIRect root)
    {
        Backdrop(root);
        root.Object.Add<LogoPanel>();
    }

    public static void Splash(UIRect root)
    {
        Backdrop(root);
        var close = root.Box("Close", Anchor.TopRight, -120, -200, 190, 100).Chunky(ButtonColor.Red, "Icons/Close", "3");
        root.Object.Add(new SplashPanel { m_BtnClose = close, m_TxtClose = close.GetInChildren<Label>(includeInactive: true)! });
    }

    public static void Loading(UIRect root)
    {
        Backdrop(root);
        var word = root.Box("Word", 0, -250, 0, 0);
        for (int i = 0; i < LoadingWord.Length; i++)
            word.Box($"Letter{i}", (i - (LoadingWord.Length - 1) / 2f) * LetterWidth, 0, 100, 110).Shout($"{LoadingWord[i]}", 72);

        // It must be there at once: it takes over from the logo, and hides the scene being torn down.
        root.Object.Add(new AnimatedElement { ElementName = root.Name, ShowSeconds = 0 });
        root.Object.Add(new LoadingPanel { m_TrsRootTexts = word });
    }

    /// <summary>An element as wide as the screen, along its top or bottom edge.</summary>
    public static UIRect Strip(UIRect parent, string name, Vector2 edge, float height)
    {
        var strip = parent.Box(name, edge, 0, (0.5f - edge.Y) * height, 0, height);
        (strip.AnchorMin, strip.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return strip;
    }

    private static void Backdrop(UIRect root)
    {
        root.Fill("Sky").Cover("Decor/Sky");
        root.Icon("Decor/Rays", 0, 130, 1100).Alpha = 0.5f;
        root.Icon("Decor/Cloud", -250, 400, 260);
        root.Icon("Decor/Cloud", 270, -110, 220);
        Strip(root, "Sea", Anchor.Bottom, 220).Cover("Decor/Sea");
        Strip(root, "Bunting", Anchor.Top, 150).Cover("Decor/Bunting");
        root.Icon("Decor/BalloonRed", -285, -400, 250);
        root.Icon("Decor/BalloonYellow", 285, -370, 230);
        root.Icon("Decor/BalloonBlue", 280, 420, 180);
        root.Icon("Titles/Logo", 0, 130, 660);
    }
}
