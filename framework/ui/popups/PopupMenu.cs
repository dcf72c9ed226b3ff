using System;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A popup menu whose buttons are put to use at run time, with an arrow that shows its state.</summary>
public class PopupMenu : AbstractPopupMenu
{
    private const string TextNode = "Text";

    [Wired] public Image? m_DirImage;

    public string controllerButtonText
    {
        set
        {
            if (m_ControllerButton != null)
                SetText(m_ControllerButton.Transform, value);
        }
    }

    protected override float Gap => 5;

    protected override Image? Arrow => m_DirImage;

    /// <summary>False when every child is in use.</summary>
    public bool AddSubButton(string text, Action? listener)
    {
        if (AddCustomSubButton(listener) is not { } button)
            return false;
        SetText(button, text);
        return true;
    }

    /// <summary>
    /// Gives the next child a listener in place of all that it had. Null when every child is in use, or when the
    /// next one is no button, which then stays unused.
    /// </summary>
    public Transform? AddCustomSubButton(Action? listener)
    {
        if (m_ContextRoot == null || m_ButtonCount >= ChildCount)
            return null;

        var child = ButtonAt(m_ContextRoot, m_ButtonCount);
        if (child.Get<Button>() is not { } button)
        {
            Log.e("The menu item {0} has no Button.", child.Name);
            return null;
        }
        m_ButtonCount++;
        button.RemoveAllListeners();
        button.Clicked += listener;
        return child;
    }

    /// <summary>Frees all children. They keep their texts and listeners until they are used again.</summary>
    public void ResetSubButtons() => m_ButtonCount = 0;

    private static void SetText(Transform button, string text) => UIFinder.Find<Label>(button, TextNode)?.Text = text;
}
