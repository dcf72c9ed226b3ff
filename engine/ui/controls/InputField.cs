/*
 * Edits a string from the keyboard while focused: a click gives the focus, OnUpdate applies the
 * keys and ends it, and a change of either redraws the label.
 */
using System;
using System.Globalization;
using Tern.Input;

namespace Tern.UI;

/// <summary>One line of text that takes the keyboard from a click until Enter or a press elsewhere.</summary>
public class InputField : Control
{
    private const string Caret = "|";

    public event Action<string>? Changed;

    public string Text
    {
        get;
        set
        {
            // In a frame with nothing typed, the append in OnUpdate stops here, without an event.
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>Where the text is shown.</summary>
    public Label? Label { get; set; }

    public bool HasFocus { get; private set; }

    protected override void OnEnable() => SetFocus(false);

    protected override void OnClick() => SetFocus(true);

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;

        Text += Keyboard.Typed;
        // Cuts where the last text element starts, so a letter and its combining accent go
        // together.
        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        // A press that this field took has set IsPressed, and keeps the focus.
        if (Keyboard.WentDown(Key.Enter) || (Pointer.WentDown && !IsPressed))
            SetFocus(false);
    }

    private void SetFocus(bool focus)
    {
        HasFocus = focus;
        Show();
    }

    private void Show() => Label?.Text = HasFocus ? Text + Caret : Text;
}
