/*
 * Builds a stage with a live runner, a card with two tabs and an empty grid, and a hidden store of
 * sample cells, then wires them to a ShopPanel. The runner stands in a scene set of its own, whose
 * camera draws into a texture that the stage shows as a flat picture. Cell makes both kinds of
 * sample and puts a PriceLook on their buy buttons. Stage and card belong to the body, which pops
 * in; the wall, awning, title, coins and close button hang on the root and do not.
 */
using System.Numerics;
using Kestrow.Game;
using Ostrel;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The shop: a live runner on a stage, above a card with the tabs and the grid.</summary>
public static class ShopScreen
{
    public const string PreviewLayer = "Preview";

    private const float CardHeight = 690;
    private const float Gap = 8;

    // Three rows of skins, or two of dances, fill the card. A dance is shown down to its feet, above its price.
    private static readonly Vector2 s_SkinCell = new(184, 196);
    /// <summary>
    /// Two rows take 2 × 298 + 8 = 604 units, the same as 3 × 196 + 2 × 8 for skins, so one grid
    /// box serves both. Change the heights together.
    /// </summary>
    private static readonly Vector2 s_DanceCell = new(184, 298);

    public static void Build(UIRect root)
    {
        root.Fill("Wall").Cover("Decor/ShopWall");
        var body = root.Fill("Body");
        root.PopsIn(body);
        // Must follow PopsIn, which puts the required AnimatedElement on the root.
        root.Object.Add(new Curtain { panel = root.Require<AnimatedElement>() });
        // The showroom starts 710 units up, 12 above the card's top edge at 698, and the stage is
        // a point at its middle.
        Stage(UIRect.Create("Showroom", body).Stretch(bottom: CardHeight + 20, top: 100).Box("Stage", 0, 0, 0, 0));
        TitleScreens.Strip(root, "Awning", Anchor.Top, 136).Cover("Decor/Awning");
        root.Box("Title", Anchor.Top, 0, -62, 240, 104).Show("Titles/Shop");

        var coins = root.Box("Coins", Anchor.TopRight, -115, -66, 190, 64).CoinCounter();
        // CoinCounter returns a label that lets the pointer through; this makes the number itself
        // tappable.
        coins.RaycastTarget = true;
        coins.Object.Add<Button>();

        var card = body.Box("Card", Anchor.Bottom, 0, CardHeight / 2 + 8, 650, CardHeight);
        // The tabs come before "Back", so the card's picture covers the 39 units by which they
        // reach below its top edge.
        var (skins, dances) = (Tab(card, -218, "Icons/Shirt"), Tab(card, 218, "Icons/Dance"));
        card.Fill("Back").Show("Frames/Card");
        var grid = card.Box("Grid", 0, 8, 3 * s_SkinCell.X + 2 * Gap, 3 * s_SkinCell.Y + 2 * Gap);
        grid.Object.Add(new GridLayout
        {
            Spacing = new Vector2(Gap),
            Constraint = GridConstraint.FixedColumns,
            ConstraintCount = 3,
        });

        var cells = root.Fill("Templates").Hidden();
        var dance = Cell<WinActItem, TDWinAct>(cells, s_DanceCell, iconY: 22, iconSize: 200);
        // The dance's tick is added last to the cell, above the large picture, and has its own
        // field. The skin's tick is a child of _useBg, so it shows and hides with that background.
        dance._useTick = Tick(dance.UIRect).Object;
        var skin = Cell<SkinItem, TDSkin>(cells, s_SkinCell, iconY: 12, iconSize: 164);
        Tick(skin._useBg.Transform.UIRect);

        root.Object.Add(new ShopPanel
        {
            m_PanelEventLogType = PanelEventLogType.Mix,
            _close = root.Box("Close", Anchor.TopLeft, 70, -68, 100, 104).Chunky(ButtonColor.Red, "Icons/Close"),
            _coin = coins,
            _tap1 = skins,
            _tap2 = dances,
            _content = grid,
            _left = card.Box("Previous", -318, 8, 76, 130).Chunky(ButtonColor.Blue),
            _right = card.Box("Next", 318, 8, 76, 130).Chunky(ButtonColor.Blue),
            _skinItem = skin,
            _winActItem = dance,
        }, shop =>
        {
            // Added by hand at 60 units: Chunky's own icon would be 0.68 of the 118-high face,
            // about 80, and wider than the 76-wide button.
            shop._left.Face!.Icon("Icons/Left", 0, 0, 60);
            shop._right.Face!.Icon("Icons/Right", 0, 0, 60);
        });
    }

    private static void Stage(UIRect stage)
    {
        // The rays swing from -20 to 20 degrees in 6 seconds and back in the next 6, as Looping
        // ends on its first pose.
        stage.Box("Rays", 0, 0, 700, 700).Looping(12, new BonePose(Angle: -20), new BonePose(Angle: 20))
            .Show("Decor/Rays").Alpha = 0.7f;
        stage.Icon("Decor/Stage", 0, -178, 250);
        // Square like the window that shows it, so the runner is not stretched.
        var picture = new RenderTexture(720, 720);
        var window = stage.Box("Preview", 0, 14, 446, 446).Object;
        window.Add(new RawImage { Texture = picture, RaycastTarget = false });
        window.Add(new ModelWindow { set = PreviewSet(picture) });
    }

    /// <summary>The runner with a camera of its own, out of the race's sight.</summary>
    private static SceneObject PreviewSet(RenderTexture picture)
    {
        var set = new SceneObject("ShopPreview");
        var runner = new RunnerModel(set.Transform, Skins.All);
        runner.Root.LocalEuler = new Vector3(0, 195, 0);
        set.Add(new PlayerSkin { _animator = runner.Animator, _skin = runner.SkinMaterials });

        int layer = Layers.Define(PreviewLayer);
        // Comes after the runner is built, so that its parts exist when the layer is set.
        UITools.SetObjectLayer(set, layer);
        // The mask holds the preview layer's bit alone, and the clear background lets the stage
        // show around the runner.
        set.Transform.AddChild("Camera", Placement.At(0, 2, -8).Turned(5, 0, 0)).Object.Add(new Camera
        {
            FieldOfView = 22,
            TargetTexture = picture,
            CullingMask = 1 << layer,
            Clear = CameraClear.Color,
            BackgroundColor = Color.Clear,
            Lighting = Lighting.Default,
        });
        return set;
    }

    private static Button Tab(UIRect card, float x, string icon)
    {
        var tab = card.Box("Tab", Anchor.Top, x, 26, 156, 130);
        tab.Fill("on").Show("Buttons/YellowFace", takesHits: true).UIRect.Icon(icon, 0, 16, 76);
        // Starts 16 units lower than "on" and has a smaller icon, so the chosen tab stands taller.
        // Both faces are left active here.
        UIRect.Create("off", tab).Stretch(top: 16).Show("Buttons/PurpleFace", takesHits: true).UIRect
            .Icon(icon, 0, 16, 62);
        return tab.Object.Add<SoundButton>();
    }

    private static Image Tick(UIRect cell) => cell.Box("Tick", Anchor.TopRight, -30, -30, 56, 56).Show("Icons/Tick");

    /// <summary>
    /// Fills a new item component with the parts of its cell and attaches it last, when its
    /// references are set. The four backgrounds share one place and are all left active.
    /// </summary>
    private static T Cell<T, TRow>(UIRect parent, Vector2 size, float iconY, float iconSize)
        where T : ShopItem<TRow>, new() where TRow : TDShopRow<TRow>, new()
    {
        var parts = new T();
        var cell = parent.Box(typeof(T).Name, 0, 0, size.X, size.Y);
        var tile = cell.Fill("Tile");
        parts._normalBg = Back("TileGrey");
        parts._chooseBg = Back("TileYellow");
        parts._getBg = Back("TileWhite");
        parts._useBg = Back("TileGreen");
        parts._icon = tile.Box("Icon", 0, iconY, iconSize, iconSize).Object.Add(new Image { RaycastTarget = false });
        // On the tile, while the offers are children of the cell, so buying and choosing stay
        // separate buttons. Only the icon reacts as the face.
        parts._btnBg = tile.Object.Add(new SoundButton { Face = parts._icon.UIRect });

        parts._btnCoin = Offer("Buy").Chunky(ButtonColor.Green, "Icons/Coin", "0");
        // The store of samples is inactive, so the search must include inactive objects. The "0"
        // is needed, as Chunky makes no label without a word.
        parts._txtCoin = parts._btnCoin.GetInChildren<Label>(includeInactive: true)!;
        parts._txtCoin.FontSize = 32;
        var buy = parts._btnCoin.Transform;
        // The paths rely on the names that Chunky and Icon give: "Lip", "Face" and, from
        // "Icons/Coin", "Coin". PriceLook reads the price from the label's text, and text that is
        // not a plain number counts as affordable.
        buy.Object.Add(new PriceLook
        {
            price = parts._txtCoin,
            face = buy.Find("Face")!.Object.Require<Image>(),
            lip = buy.Find("Lip")!.Object.Require<Image>(),
            coin = buy.Find("Face/Coin")!.Object.Require<Image>(),
            plainFace = UIKit.Art($"Buttons/{ButtonColor.Green}Face"),
            plainLip = UIKit.Art($"Buttons/{ButtonColor.Green}Lip"),
            dearFace = UIKit.Art($"Buttons/{ButtonColor.White}Face"),
            dearLip = UIKit.Art($"Buttons/{ButtonColor.White}Lip"),
        });
        parts._btnAds = Offer("Watch").Chunky(ButtonColor.Purple, "Icons/Video", "FREE");
        return cell.Object.Add(parts);

        // Buy and Watch get the same place, so showing both would lay one over the other.
        UIRect Offer(string name) => cell.Box(name, Anchor.Bottom, 0, 30, 160, 68);

        SceneObject Back(string frame) => tile.Fill(frame).Show("Frames/" + frame, takesHits: true).Object;
    }
}
