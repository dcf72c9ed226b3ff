using System.Numerics;
using Ostrel;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>The pieces that all screens are made of. Measures are canvas units of a screen of 720 × 1280.</summary>
public static class UIKit
{
    public const string PanelFolder = "UI/Panels/";

    /// <summary>The outline of everything.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2860);

    private const float LipHeight = 12;

    public static Sprite Art(string path) =>
        BuiltInResources.Require<Sprite>(path.StartsWith("UI/") ? path : "UI/" + path);

    /// <summary>Fits a root canvas to the window, in these measures.</summary>
    public static CanvasScaler Scaler() =>
        new() { ReferenceResolution = new Vector2(720, 1280), Match = ScreenMatch.Expand };

    /// <summary>The root of a panel that fills the screen.</summary>
    public static UIRect Panel(string name)
    {
        var root = UIRect.Create(name).Stretch();
        root.Object.Layer = Layers.UI;
        root.Object.Add<Canvas>();
        root.Object.Add<Raycaster>();
        return root;
    }

    extension(UIRect parent)
    {
        /// <summary>An empty element with its middle at a distance from one point of its parent.</summary>
        public UIRect Box(string name, Vector2 anchor, float x, float y, float width, float height) =>
            UIRect.Create(name, parent).Place(anchor, new Vector2(x, y), new Vector2(width, height));

        public UIRect Box(string name, float x, float y, float width, float height) =>
            parent.Box(name, Anchor.Center, x, y, width, height);

        public UIRect Fill(string name, float margin = 0) =>
            UIRect.Create(name, parent).Stretch(margin, margin, margin, margin);

        /// <summary>Darkens what lies behind a panel, and keeps the pointer from it.</summary>
        public Image Dim(float alpha = 0.72f) =>
            parent.Fill("Dim").Object.Add(new Image { Color = Ink.WithAlpha(alpha) });

        /// <summary>A picture that keeps its shape and lets the pointer through.</summary>
        public Image Icon(string art, float x, float y, float size) =>
            parent.Box(art[(art.LastIndexOf('/') + 1)..], x, y, size, size).Show(art);
    }

    extension(UIRect rect)
    {
        /// <summary>Gives the element a picture: sliced if it has borders, else fitted.</summary>
        public Image Show(string art, Color? tint = null, bool takesHits = false)
        {
            var sprite = Art(art);
            return rect.Object.Add(new Image
            {
                Sprite = sprite,
                Mode = sprite.Border == default ? default : ImageMode.Sliced,
                KeepAspect = true,
                Color = tint ?? Color.White,
                RaycastTarget = takesHits,
            });
        }

        /// <summary>Gives the element a picture that is stretched over it and stops the pointer.</summary>
        public Image Cover(string art) => rect.Object.Add(new Image { Sprite = Art(art) });

        /// <summary>Bold white letters with an outline.</summary>
        public Label Shout(string text, int size) => rect.Object.Add(new Label
        {
            Text = text,
            FontSize = size,
            Bold = true,
            OutlineWidth = size / 10f,
            OutlineColor = Ink,
            ShadowOffset = new Vector2(0, -size / 14f),
            ShadowColor = Ink,
            RaycastTarget = false,
        });

        /// <summary>Plain dark text, for light backgrounds.</summary>
        public Label Say(string text, int size) => rect.Object.Add(new Label
        {
            Text = text,
            FontSize = size,
            Bold = true,
            Color = Ink,
            Wrap = true,
            RaycastTarget = false,
        });

        /// <summary>Makes the element a button whose face, which holds its content, sinks onto a lip.</summary>
        public SoundButton Chunky(ButtonColor color)
        {
            UIRect.Create("Lip", rect).Stretch(top: LipHeight).Show($"Buttons/{color}Lip", takesHits: true);
            var face = UIRect.Create("Face", rect).Stretch(bottom: LipHeight);
            face.Show($"Buttons/{color}Face", takesHits: true);
            return rect.Object.Add(new SoundButton { Face = face, SinkDepth = LipHeight * 0.75f });
        }

        /// <summary>A chunky button with an icon, and after it a word if one is given.</summary>
        public SoundButton Chunky(ButtonColor color, string icon, string? word = null)
        {
            var button = rect.Chunky(color);
            var (face, height) = (button.Face!, button.Face!.Size.Y);
            face.Icon(icon, word == null ? 0 : (height * 1.15f - face.Size.X) / 2, 0, height * 0.68f);
            if (word != null)
            {
                UIRect.Create("Word", face).Stretch(left: height * 0.9f, right: height * 0.25f)
                    .Shout(word, (int)(height * 0.48f));
            }
            return button;
        }

        /// <summary>Lets a panel fade in by its name, while one part of it pops.</summary>
        public void PopsIn(UIRect body) =>
            rect.Object.Add(new AnimatedElement { ElementName = rect.Name, Effect = ElementEffect.Pop, Body = body });

        /// <summary>A coin and a number on a dark pill; returns the number.</summary>
        public Label CoinCounter()
        {
            rect.Show("Frames/Pill");
            rect.Fill("Well", 4).Show("Frames/Pill", Ink);
            rect.Icon("Icons/Coin", 24 - rect.Size.X / 2, 0, rect.Size.Y * 1.3f);
            return UIRect.Create("Count", rect).Stretch(left: 66, right: 18).Shout("0", 40);
        }

        public UIRect Hidden()
        {
            rect.Object.Active = false;
            return rect;
        }

        /// <summary>Keeps the element moving for good, by one key pose after another.</summary>
        public UIRect Looping(float seconds, params BonePose[] poses)
        {
            var keys = new (float, BonePose)[poses.Length + 1];
            for (int i = 0; i < keys.Length; i++)
                keys[i] = (seconds * i / poses.Length, poses[i % poses.Length]);
            var clip = new BoneClip("Idle", seconds).Track("Moving", keys);
            rect.Object.Add(new BoneAnimator { Clips = [clip], Autoplay = true });
            return rect.Fill("Moving");
        }

        /// <summary>Draws the eye to the one thing to press next.</summary>
        public UIRect Pulsing() => rect.Looping(1.2f, BonePose.Rest, new BonePose(Scale: 1.04f));
    }
}
