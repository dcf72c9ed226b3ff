/*
 * Builds a win group and a fail group over the same area, in one body that pops in, and hands both
 * with their buttons to an EndPanel; neither group is hidden here.
 */
using Kestrow.Game;
using Ostrel;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The result screen. It keeps the middle clear, where the runners are on their podiums.</summary>
public static class ResultScreen
{
    public static void Build(UIRect root)
    {
        // Fully clear, so the view behind stays bright, yet the image still keeps the pointer from
        // it.
        root.Dim(alpha: 0);
        var body = root.Fill("Body");
        root.PopsIn(body);

        var win = Heading(body, "Win", "Titles/Win", "Decor/Trophy");
        var reward = win.Box("Reward", Anchor.Bottom, 10, 320, 220, 84);
        reward.CoinCounter().Text = $"+{EndPanel.WinCoins}";
        var fail = Heading(body, "Fail", "Titles/Lose", "Decor/SadBalloon");

        root.Object.Add(new EndPanel
        {
            m_PanelEventLogType = PanelEventLogType.Repeat,
            win = win.Object,
            fail = fail.Object,
            play = win.Box("Next", Anchor.Bottom, 0, 170, 440, 150).Pulsing()
                .Chunky(ButtonColor.Green, "Icons/Play", "NEXT"),
            replay = fail.Box("Retry", Anchor.Bottom, 0, 170, 460, 150).Pulsing()
                .Chunky(ButtonColor.Blue, "Icons/Replay", "RETRY"),
        });
    }

    private static UIRect Heading(UIRect body, string name, string title, string emblem)
    {
        var group = body.Fill(name);
        // A point without size, 150 units below the top edge: the emblem's middle lands 130 below
        // that edge and the title's 275.
        var top = group.Box("Heading", Anchor.Top, 0, -150, 0, 0);
        top.Box("Emblem", 0, 20, 190, 190)
            .Looping(1.6f, new BonePose(Angle: -5), new BonePose(Y: 8, Angle: 5)).Show(emblem);
        top.Icon(title, 0, -125, 620);
        return group;
    }
}
