using System.Numerics;
using Tern;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Gives a label in a font of one fixed size the size that it asks for, by scaling the object.</summary>
public sealed class BitmapFontScaling : Component
{
    /// <summary>When left unset, the object's own label.</summary>
    [Wired] public Label? targetText;

    private int textSize;

    protected override void OnUpdate()
    {
        targetText ??= Get<Label>();
        if (targetText is not { Font: { IsDynamic: false } font } || targetText.FontSize == textSize)
            return;

        textSize = targetText.FontSize;
        float bitmapFontOriginScale = font.LineHeight;
        Transform.LocalScale = new Vector3(textSize > 0 ? textSize / bitmapFontOriginScale : 1);
    }
}
