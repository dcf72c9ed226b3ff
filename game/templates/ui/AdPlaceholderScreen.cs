/*
 * Builds a full-screen panel with a card that holds three states, Interstitial, Earned and
 * Counting, and with a close and a continue button beside it. Build creates the states first, and
 * then gives the AdPlaceholder component references to them and to the widgets that change. No
 * state is chosen and no time is counted here.
 */
using Kestrow.Platform;
using Tern;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The ad placeholder: an empty billboard at the fair. As an overlay it lies above every panel.</summary>
public static class AdPlaceholderScreen
{
    public static SceneObject Build()
    {
        var root = Canvas.CreateRoot(nameof(AdPlaceholder)).UIRect;
        root.Object.Add(UIKit.Scaler());
        TitleScreens.Seaside(root);

        var card = root.Box("Billboard", 0, 60, 600, 640).Show("Frames/Card").UIRect;
        card.Box("Title", 0, 230, 520, 90).Shout("AD PLACEHOLDER", 54);
        card.Box("Note", 0, -235, 500, 80).Say("Not a real ad. Nothing is sent.", 26).Alpha = 0.6f;

        var interstitial = State(card, "Interstitial", "An ad would appear here between races.");
        Emblem(interstitial, "Decor/BalloonRed");
        var earned = State(card, "Earned", "Reward earned!");
        Emblem(earned, "Decor/Trophy");

        // This state has no emblem: the disc with the seconds and the progress bar take that
        // space.
        var counting = State(card, "Counting", "Wait for your reward. Closing now gives none.");
        counting.Icon("Frames/Disc", 0, 75, 170).Color = Palette.Yellow;
        var bar = counting.Box("Bar", 0, -50, 420, 36).Show("Frames/Pill", UIKit.Ink).UIRect;
        var progress = bar.Fill("Progress", 6).Show("Frames/Pill", Palette.Green);
        // Filled lets a fraction of the picture stand for the progress, and without KeepAspect the
        // picture can stretch along the bar.
        progress.Mode = ImageMode.Filled;
        progress.KeepAspect = false;

        // The buttons are children of the root, so switching a state off does not take them along.
        // The seconds share the disc's centre, 75 up, and are added after it to be drawn on top.
        root.Object.Add(new AdPlaceholder
        {
            close = root.Box("Close", Anchor.TopRight, -85, -190, 110, 116).Chunky(ButtonColor.Red, "Icons/Close"),
            carryOn = root.Box("Continue", 0, -365, 420, 124).Chunky(ButtonColor.Green, "Icons/Play", "CONTINUE"),
            seconds = counting.Box("Seconds", 0, 75, 150, 150).Shout("", 110),
            progress = progress,
            interstitial = interstitial.Object,
            counting = counting.Object,
            earned = earned.Object,
        });
        return root.Object;
    }

    /// <summary>
    /// Each state fills the whole card, so they all lie in the same place.
    /// </summary>
    private static UIRect State(UIRect card, string name, string text)
    {
        var state = card.Fill(name);
        state.Box("Text", 0, -140, 480, 100).Say(text, 36);
        return state;
    }

    private static void Emblem(UIRect state, string art) =>
        state.Box("Emblem", 0, 50, 230, 230)
            .Looping(1.6f, new BonePose(Angle: -5), new BonePose(Y: 8, Angle: 5))
            .Show(art);
}
