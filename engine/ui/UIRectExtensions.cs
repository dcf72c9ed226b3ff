using System;

namespace Tern.UI;

/// <summary>Reaches the rectangle of anything that sits on a UI element.</summary>
public static class UIRectExtensions
{
    extension(Component component)
    {
        /// <summary>The transform as a rectangle. An object that has none is a content error.</summary>
        public UIRect UIRect => component.Transform as UIRect
            ?? throw new InvalidOperationException($"{component.Object.Path} is not a UI element.");
    }
}
