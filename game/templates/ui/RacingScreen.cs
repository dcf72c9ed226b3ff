/*
 * Builds the racing controls and wires them to a GamingPanel. Build adds that component first, and
 * the helpers then fill its fields as they create the controls, so it is complete only when Build
 * ends. The controls of each station form a group that starts hidden, while the logo, the start
 * and shop buttons and the joystick are left active. Controls supplies the hidden box and prompt
 * for the tile and power bar groups; the golf dial and the hurdle button make their own.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;
using Ostrel;
using Tern;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The racing screen: the title, and the stations' controls in the bottom third.</summary>
public static class RacingScreen
{
    /// <summary>
    /// Also given to the panel as noSelectBg, so a fresh choice tile already wears the unselected
    /// look.
    /// </summary>
    private const string PlainTile = "Frames/TileWhite";
    private const string ChosenTile = "Frames/TileYellow";
    /// <summary>
    /// Height of a group's middle above the bottom edge: a group 200 high spans 50 to 250.
    /// </summary>
    private const float ControlsY = 150;

    public static void Build(UIRect root)
    {
        var hud = root.Object.Add(new GamingPanel
        {
            coinCount = root.Box("Coins", Anchor.TopRight, -115, -66, 190, 64).CoinCounter(),
            noSelectBg = UIKit.Art(PlainTile),
            selectBg = UIKit.Art(ChosenTile),
        });
        Title(root, hud);

        (hud._pokeContent, hud._pokeBtns) = Choice(root, "Poke", "Pick a popper!", ModelIcons.Poker);
        (hud._hitContent, hud._hitBtns) = Choice(root, "Hit", "Pick one to throw!", ModelIcons.Lob);
        JumpButtons(root, hud);
        Pump(root, hud);
        GolfDial(root, hud);
        // The button is the group itself: Chunky turns this hidden box into it, so activating the
        // button's object brings up the prompt as well.
        var hurdle = root.Box("Hurdle", Anchor.Bottom, 0, ControlsY, 480, 180).Hidden();
        hurdle.Box("Prompt", 0, 135, 660, 60).Shout("Jump over the bars!", 40);
        hud._hurdleBall = hurdle.Chunky(ButtonColor.Green, "Controls/Jump", "JUMP");
        PowerBar(root, hud);
        // Takes no hud: the stick is not handed to the GamingPanel here.
        Stick(root);
        hud._guide = GestureHints.Build(root);
    }

    private static void Title(UIRect root, GamingPanel hud)
    {
        var logo = root.Box("Logo", Anchor.Top, 0, -290, 540, 375);
        // Looping animates an inner element and returns it, so the picture moves while hud.logo
        // keeps the still outer box.
        logo.Looping(3, new BonePose(Angle: -1.5f), new BonePose(Y: 10, Angle: 1.5f)).Show("Titles/Logo");
        hud.logo = logo.Object;
        // Pulsing returns its inner element too, so the button sits there and not on "Start". It
        // spans -135 to 295, which leaves 20 units to the shop button at -305 to -155.
        hud.toStart = root.Box("Start", Anchor.Bottom, 80, ControlsY, 430, 156).Pulsing()
            .Chunky(ButtonColor.Green, "Icons/Play", "RUN!");
        hud.shop = root.Box("Shop", Anchor.Bottom, -230, ControlsY, 150, 156).Chunky(ButtonColor.Purple, "Icons/Shop");
    }

    /// <summary>A hidden group at the bottom, with a line that says what to do.</summary>
    private static UIRect Controls(UIRect root, string name, string prompt, float promptY = 135)
    {
        var group = root.Box(name, Anchor.Bottom, 0, ControlsY, 720, 200).Hidden();
        group.Box("Prompt", 0, promptY, 660, 60).Shout(prompt, 40);
        return group;
    }

    private static (SceneObject, List<Button>) Choice(UIRect root, string name, string prompt, Func<int, string> iconOf)
    {
        var group = Controls(root, name, prompt);
        // The list index is the item number, and the spread runs the Select at once, so the tiles
        // exist when Choice returns.
        return (group.Object, [.. Enumerable.Range(0, ModelIcons.ItemChoices).Select(item =>
        {
            // Items 0, 1 and 2 stand at -215, 0 and 215, 19 units apart; subtracting 1 centres a
            // row of three.
            var tile = group.Box($"Item{item}", (item - 1) * 215, 0, 196, 196);
            var face = tile.Fill("bg");
            face.Show(PlainTile, takesHits: true);
            face.Icon(iconOf(item), 0, 6, 160);
            return tile.Object.Add(new SoundButton { Face = face });
        })]);
    }

    private static void JumpButtons(UIRect root, GamingPanel hud)
    {
        var group = Controls(root, "Jump", "Where is the next ball?");
        hud._jumpContent = group.Object;
        // Right is index 0 and left is index 1. Keep this order: both boxes are named "Side", so
        // the names do not tell them apart.
        hud._jumpBtns = [Side("Icons/Right", 150), Side("Icons/Left", -150)];
        // A clear Image still catches the pointer, so activating this cover blocks both buttons.
        // It has to be created after them to lie on top.
        hud._jumpBtnMask = group.Fill("Mask").Hidden().Object.Add(new Image { Color = Color.Clear }).Object;

        Button Side(string arrow, float x)
        {
            var tile = group.Box("Side", x, 0, 270, 196);
            tile.Show(PlainTile, takesHits: true);
            var icon = tile.Icon(arrow, 0, 6, 130);
            icon.Color = Palette.Orange;
            return tile.Object.Add(new SoundButton { Face = icon.UIRect });
        }
    }

    private static void Pump(UIRect root, GamingPanel hud)
    {
        var group = Controls(root, "Pump", "Blow it up!");
        var tile = group.Box("Blow", 0, 0, 320, 196);
        tile.Show("Frames/TileGreen", takesHits: true);
        hud._blewContent = group.Object;
        hud._blewBtn = tile.Object.Add(new SoundButton { Face = tile.Icon("Controls/Blow", 0, 8, 230).UIRect });
        // Index 0 is the art the tile starts with.
        hud._blewSprites = [UIKit.Art("Frames/TileGreen"), UIKit.Art("Frames/TileGrey")];
    }

    // The whole screen takes the tap.
    private static void GolfDial(UIRect root, GamingPanel hud)
    {
        var area = root.Fill("Golf").Hidden();
        // Invisible, but it gives the button a surface for the pointer to hit.
        area.Object.Add(new Image { Color = Color.Clear });
        hud._golfContent = area.Object.Add(new SoundButton { PressedTint = Color.White });

        var hub = area.Box("Dial", Anchor.Bottom, 0, 70, 0, 0);
        hub.Box("Prompt", 0, 290, 660, 60).Shout("Tap in the green!", 40);
        hub.Box("Zones", 0, 110, 500, 280).Show("Controls/Dial");
        // Has no size and sits at the hub, so turning it swings the needle around that point; the
        // needle's middle is 90 units up.
        var cursor = hub.Box("Cursor", 0, 0, 0, 0);
        cursor.Box("Needle", 0, 90, 80, 260).Show("Controls/Needle");
        hud._glofCursor = cursor;
    }

    private static void PowerBar(UIRect root, GamingPanel hud)
    {
        // The bar is 80 high where the tiles are 196, so the prompt comes down to 85 and still
        // clears the bar by 15 units.
        var group = Controls(root, "Power", "Hold, then let go!", promptY: 85);
        var frame = group.Box("Bar", 0, 0, 560, 80).Show("Frames/Pill", UIKit.Ink).UIRect;
        frame.Fill("Empty", 8).Show("Frames/Pill", Palette.Cream);
        hud._powContent = group.Object;
        // Has the same box as "Empty" and is created after it, so it covers the cream as it grows.
        // Show picks a mode from the sprite's borders; Filled has to replace it for FillAmount to
        // take effect.
        hud._powSlider = frame.Fill("Fill", 8).Show("Frames/Pill", Palette.Orange);
        (hud._powSlider.Mode, hud._powSlider.FillAmount) = (ImageMode.Filled, 0);
    }

    private static void Stick(UIRect root)
    {
        var area = root.Fill("Joystick");
        area.Object.Add<CanvasGroup>();
        area.Object.Add(new Joystick
        {
            ring = area.Icon("Frames/Ring", 0, 0, 260).UIRect,
            dot = area.Icon("Controls/Knob", 0, 0, 110).UIRect,
            deathArea = 0.02f,
        });
    }
}
