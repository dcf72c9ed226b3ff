using Tern.UI;

namespace Ostrel;

/// <summary>Centres things that belong side by side.</summary>
public static class UICenterHelper
{
    /// <summary>
    /// Centres an image and the text after it around x 0. The image's pivot is its middle, the text's its left edge.
    /// </summary>
    public static void CenterImageWithText(Image? image, Label? text, float offset)
    {
        if (image == null || text == null)
            return;

        float imageWidth = image.PreferredWidth;
        float left = -(text.PreferredWidth + imageWidth + offset) / 2;
        image.Transform.LocalPosition = image.Transform.LocalPosition with { X = left + imageWidth / 2 };
        text.Transform.LocalPosition = text.Transform.LocalPosition with { X = left + imageWidth + offset };
    }
}
