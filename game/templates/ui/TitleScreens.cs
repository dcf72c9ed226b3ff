using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Ostrel;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The logo, splash and loading screens, which share one seaside backdrop.</summary>
public static class TitleScreens
{
    private const string LoadingWord = "LOADING";
    private const float LetterWidth = 66;
    private const float NarrowLetterWidth = 36;

    public static void Logo(UIRect root)
    {
        Backdrop(root);
        root.Object.Add<LogoPanel>();
    }

    public static void Splash(UIRect root)
    {
        Backdrop(root);
        var close = root.Box("Close", Anchor.Bottom, 0, 110, 210, 110).Chunky(ButtonColor.Red, "Icons/Close", "3");
        var countdown = close.GetInChildren<Label>(includeInactive: true)!;
        var slot = root.Box("Ad", 0, -250, 600, 280);
        var frame = slot.Fill("Frame").Show("Frames/Card");
        var ad = slot.Object.Add(new AdMixViewView { m_ObjViewbg = frame.Object });
        root.Object.Add(new SplashPanel { m_AdView = ad, m_BtnClose = close, m_TxtClose = countdown });
    }

    public static void Loading(UIRect root)
    {
        Backdrop(root);
        var word = root.Box("Word", 0, -250, 0, 0);
        float left = -LoadingWord.Sum(WidthOf) / 2;
        foreach (char letter in LoadingWord)
        {
            word.Box($"Letter{letter}", left + WidthOf(letter) / 2, 0, 100, 110).Shout($"{letter}", 72);
            left += WidthOf(letter);
        }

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

    private static float WidthOf(char letter) => letter == 'I' ? NarrowLetterWidth : LetterWidth;

    /// <summary>Sky, sea and balloons, which hide all behind them and stop the pointer.</summary>
    public static void Seaside(UIRect root)
    {
        root.Fill("Sky").Cover("Decor/Sky");
        root.Icon("Decor/Rays", 0, 130, 1100).Alpha = 0.5f;
        root.Icon("Decor/Cloud", -250, 400, 260);
        root.Icon("Decor/Cloud", 270, -110, 220);
        Strip(root, "Sea", Anchor.Bottom, 220).Cover("Decor/Sea");
        Strip(root, "Bunting", Anchor.Top, 150).Cover("Decor/Bunting");
        root.Box("Red", Anchor.Bottom, -275, 210, 250, 250).Show("Decor/BalloonRed");
        root.Box("Yellow", Anchor.Bottom, 280, 220, 220, 220).Show("Decor/BalloonYellow");
        root.Icon("Decor/BalloonBlue", 280, 420, 180);
    }

    private static void Backdrop(UIRect root)
    {
        Seaside(root);
        root.Icon("Titles/Logo", 0, 130, 660);
    }
}
