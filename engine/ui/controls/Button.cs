using System;

namespace Tern.UI;

/// <summary>Raises an event when its graphic, or one below it, is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
