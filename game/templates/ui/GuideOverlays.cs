using Ostrel;
using Tern;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>What the tutorial guide lays over a screen: the shade around a highlight, and the pointing hand.</summary>
public static class GuideOverlays
{
    public static void HighlightMask(UIRect root)
    {
        root.Dim();
        root.Object.Add<HighlightMaskPanel>();
    }

    public static void Hand(UIRect root)
    {
        // Where the hand stands when it has no target.
        var spot = root.Box("Button", 0, -150, 220, 220);
        spot.Object.Add(new Image { Color = Color.Clear });
        spot.Looping(1, new BonePose(Scale: 0.5f), new BonePose(Scale: 0.65f))
            .Show("Frames/Disc", Color.White.WithAlpha(0.75f));

        // The fingertip lies just below the node's origin, and rises onto it.
        var hand = root.Box("Hand", 0, 0, 0, 0);
        hand.Icon("Hints/Hand", 14, -76, 150);
        root.Object.Add(new GuideHandPanel { m_HandImage = hand, m_Button = spot.Object.Add<Button>() });
    }
}
