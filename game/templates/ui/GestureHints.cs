/*
 * Builds a hidden hint, with a hand, a touch mark and captions, and a BoneAnimator with a clip for
 * each gesture. Press makes what the clips share, the touch and the release, and Build adds the
 * finger's path where the gesture moves. Tracks find their bones by name, so the path constants
 * have to match the names of the boxes.
 */
using Kestrow.Game;
using Tern;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The hand that acts out a station's gesture.</summary>
public static class GestureHints
{
    private const string Finger = "Finger";
    private const string Hand = "Finger/Hand";
    private const string Touch = "Finger/Touch";
    private const float Seconds = 2;
    private const float X = 205;
    private const float Y = 500;
    private const float CaptionY = 150;

    /// <summary>For the stations that have no controls to write a prompt above.</summary>
    private static readonly (GuideType Gesture, string Text)[] s_Captions =
        [(GuideType.dj, "Drag to aim, let go to whack!"), (GuideType.sx, "Pull back to aim, then let go!")];

    private static readonly BonePose s_Lifted = new(X: 14, Y: -14, Scale: 1.15f);
    private static readonly BonePose s_Unseen = new(Scale: 0.3f, Alpha: 0);

    public static BoneAnimator Build(UIRect root)
    {
        var hint = root.Box("Hint", Anchor.Bottom, X, Y, 0, 0).Hidden();
        var finger = hint.Box(Finger, 0, 0, 0, 0);
        finger.Box("Touch", 0, 0, 110, 110).Show("Frames/Disc", Color.White.WithAlpha(0.75f));
        finger.Box("Hand", 0, 0, 0, 0).Icon("Hints/Hand", 12, -88, 200);

        // The hint itself stands at X, Y, so these offsets cancel that and put the caption at 0,
        // 150 from the bottom centre.
        foreach (var (gesture, text) in s_Captions)
            hint.Box($"{gesture}", -X, CaptionY - Y, 660, 60).Shout(text, 40);

        BonePose left = new(X: -110), right = new(X: 110), pulled = new(X: -170, Y: -120);
        // The moves fit into the time when the finger is down: dj swings 110 to either side and is
        // back at 1.55, and sx stays pulled from 1.3 until the release at 1.6.
        return hint.Object.Add(new BoneAnimator
        {
            Clips =
            [
                Press(GuideType.dj).Track(Finger, (0.3f, BonePose.Rest), (0.7f, left), (1.2f, right),
                    (1.55f, BonePose.Rest)),
                Press(GuideType.sx).Track(Finger, (0.35f, BonePose.Rest), (1.3f, pulled)),
                Press(GuideType.az, swell: 2),
            ],
        });
    }

    /// <summary>Touches down, holds, and lets go.</summary>
    private static BoneClip Press(GuideType gesture, float swell = 1)
    {
        var clip = new BoneClip($"{gesture}", Seconds)
            .Track(Hand, (0, s_Lifted), (0.25f, BonePose.Rest), (1.6f, BonePose.Rest), (1.8f, s_Lifted))
            .Track(Touch, (0.2f, s_Unseen), (0.3f, BonePose.Rest), (1.6f, new(Scale: swell)), (1.7f, s_Unseen));
        // Each clip poses all captions, not just its own: dj shows its caption and hides that of
        // sx, and az, which has none, hides both.
        foreach (var (captioned, _) in s_Captions)
            clip.Track($"{captioned}", (0, captioned == gesture ? BonePose.Rest : s_Unseen));
        return clip;
    }
}
