using System.Numerics;
using Tern;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Gives a label in a font of one fixed size the size that it asks for, by scaling the object.</summary>
public sealed class BitmapFontScaling : Component
{
    private int textSize;
    private float bitmapFontOriginScale;

    /// <summary>When left unset, the object's own label.</summary>
    [Wired] public Label? targetText;

    protected override void OnUpdate()
    {
        targetText ??= Get<Label>();
        if (targetText is not { Font: { IsDynamic: false } font } || targetText.FontSize == textSize)
            return;

        textSize = targetText.FontSize;
        bitmapFontOriginScale = font.LineHeight;
        bool measured = textSize > 0 && bitmapFontOriginScale > 0;
        Transform.LocalScale = new Vector3(measured ? textSize / bitmapFontOriginScale : 1);
    }
}
