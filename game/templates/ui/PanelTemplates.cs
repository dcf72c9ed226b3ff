/*
 * Maps resource paths to builder functions, so that a panel asked for by its path is put together
 * in code. Register fills the table; Add wraps a builder so that each run makes a fresh panel
 * root, lets the builder fill it and returns its object. Game panels take their path from a UIID,
 * by the same rule in AddGamePanel and PathOf. The private builders make the UI root, the toasts,
 * the message box and the offline notice, the last two on a shared Card.
 */
using System;
using System.Numerics;
using Kestrow.Game;
using Kestrow.Platform;
using Ostrel;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>Registers the UI root and the panels, and builds the small common ones.</summary>
public static class PanelTemplates
{
    /// <summary>
    /// Hands over factories, not built objects, so a path must be registered here before a panel
    /// can be asked for by it.
    /// </summary>
    public static void Register()
    {
        BuiltInResources.Register("UI/UIRoot", Root);
        BuiltInResources.Register(AdPlaceholder.TemplatePath, AdPlaceholderScreen.Build);
        Add("Common/FloatMessagePanel", Toasts);
        Add("Common/MsgBoxPanel", MessageBox);
        Add("Common/MaskPanel", root => root.Object.Add<MaskPanel>().UIRect.Dim());
        Add("Guide/HighlightMaskPanel", GuideOverlays.HighlightMask);
        Add("Guide/GuideHandPanel", GuideOverlays.Hand);
        Add("Common/ColorFadeTransition", TransitionTemplates.ColorFade);
        Add("Common/AdDisplayer", AdDisplayerScreen.Build);
        // Registers itself, since its path takes no PanelFolder prefix and its root no canvas from
        // UIKit.Panel.
        TransitionTemplates.RegisterWipe();
        Add("LogoPanel/LogoPanel", TitleScreens.Logo);
        Add("LogoPanel/SplashPanel", TitleScreens.Splash);
        AddGamePanel(UIID.LoadingPanel, TitleScreens.Loading);
        AddGamePanel(UIID.GamingPanel, RacingScreen.Build);
        AddGamePanel(UIID.EndPanel, ResultScreen.Build);
        AddGamePanel(UIID.ShopPanel, ShopScreen.Build);
        AddGamePanel(UIID.CheckNetworkPanel, OfflineNotice);
    }

    public static string PathOf(UIID gamePanel) => UIKit.PanelFolder + GamePanel(gamePanel);

    private static void Add(string path, Action<UIRect> build) =>
        BuiltInResources.Register(UIKit.PanelFolder + path, () =>
        {
            // The last part of the path names the root: "Common/MsgBoxPanel" gives "MsgBoxPanel".
            // Without a slash LastIndexOf gives -1, and the whole path is kept. PopsIn reuses this
            // name as its ElementName, so a changed path can change that too.
            var root = UIKit.Panel(path[(path.LastIndexOf('/') + 1)..]);
            build(root);
            return root.Object;
        });

    private static void AddGamePanel(UIID id, Action<UIRect> build) => Add(GamePanel(id), build);

    /// <summary>
    /// The id is both folder and panel name: ShopPanel gives "GamePanel/ShopPanel/ShopPanel".
    /// Renaming a UIID member therefore moves its panel.
    /// </summary>
    private static string GamePanel(UIID id) => $"GamePanel/{id}/{id}";

    private static SceneObject Root()
    {
        var root = new SceneObject(nameof(UIRoot));
        // Draws just the UI layer, which UIKit.Panel gives to panel roots, and clears depth alone,
        // so the picture drawn before it stays visible behind the UI.
        var camera = root.Transform.AddChild("Camera").Object.Add(new Camera
        {
            Orthographic = true,
            Depth = 10,
            Clear = CameraClear.DepthOnly,
            CullingMask = 1 << Layers.UI,
        });
        camera.Object.Add(new CameraSizeAdjuster { m_ReferenceResolution = new Vector2(720, 1280) });
        var canvas = Canvas.CreateRoot("Canvas", root.Transform, camera);
        canvas.Object.Add(UIKit.Scaler());
        // Both roots fill the canvas, but HideRoot is inactive, so whatever is parented to it does
        // not show.
        root.Add(new UIRoot
        {
            m_UICamera = camera,
            m_RootCanvas = canvas,
            m_PanelRoot = canvas.UIRect.Fill("PanelRoot"),
            m_HideRoot = canvas.UIRect.Fill("HideRoot").Hidden(),
        });
        return root;
    }

    private static void Toasts(UIRect root)
    {
        var toast = root.Box("Toast", 0, 0, 720, 150);
        var pill = toast.Box("Pill", 0, 0, 540, 100).Show("Buttons/WhiteFace");
        toast.Object.Add(new FloatMessageItem { m_Text = pill.UIRect.Fill("Text", 20).Say("", 38) });
        root.Object.Add(new FloatMessagePanel
        {
            m_Template = toast.Hidden().Object,
            m_Root = root,
            m_StartPos = new Vector3(0, 130, 0),
            m_EndPos = new Vector3(0, 230, 0),
        });
    }

    private static UIRect Card(UIRect root, float height)
    {
        // The shade comes first, so that it lies behind the card and not over it.
        root.Dim();
        return root.Box("Card", 0, 0, 600, height).Show("Frames/Card").UIRect;
    }

    private static void MessageBox(UIRect root)
    {
        var card = Card(root, 480);
        var ok = Answer("OK", 135, ButtonColor.Green);
        var cancel = Answer("Cancel", -135, ButtonColor.Red);
        // Spans -120 to 120 and so overlaps both OK (15 to 255) and Cancel (-255 to -15), which is
        // why it starts inactive.
        var centre = Answer("OK", 0, ButtonColor.Green);
        centre.Button.Object.Active = false;
        root.Object.Add(new MsgBoxPanel
        {
            m_UIStyle = MsgBoxUIStyle.Default,
            m_Title = card.Box("Title", 0, 165, 500, 70).Say("", 48),
            m_Context = card.Box("Context", 0, 35, 500, 170).Say("", 32),
            m_OkButton = ok.Button,
            m_OkButtonText = ok.Label,
            m_CancelButton = cancel.Button,
            m_CancelButtonText = cancel.Label,
            m_CenterButton = centre.Button,
            m_CenterButtonText = centre.Label,
        });

        (Button Button, Label Label) Answer(string word, float x, ButtonColor color)
        {
            var button = card.Box(word, x, -125, 240, 108).Chunky(color);
            // The word goes on the face, so that it sinks with it when the button is pressed.
            return (button, button.Face!.Fill("Word", 18).Shout(word, 42));
        }
    }

    private static void OfflineNotice(UIRect root)
    {
        var card = Card(root, 600);
        card.Icon("Icons/Offline", 0, 160, 200);
        card.Box("Title", 0, 20, 500, 70).Say("No connection", 50);
        card.Box("Text", 0, -65, 500, 90).Say("You are offline. You can keep racing all the same.", 30);
        // Only the card pops; the shade is a child of the root and just fades with the panel.
        root.PopsIn(card);
        var close = card.Box("Close", 0, -190, 240, 108).Chunky(ButtonColor.Green);
        close.Face!.Fill("Word", 18).Shout("OK", 42);
        root.Object.Add(new CheckNetworkPanel { close = close });
    }
}
