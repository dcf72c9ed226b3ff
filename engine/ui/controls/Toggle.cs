using System;

namespace Tern.UI;

/// <summary>A switch that each click flips.</summary>
public class Toggle : Control
{
    /// <summary>Raised by every change, whether the pointer or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            CheckMark?.Enabled = value;
            if (value)
                SwitchOffRestOfGroup();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? CheckMark { get; set; }

    /// <summary>
    /// Of the toggles below this node that name it, only one is on, and a click never switches it off.
    /// </summary>
    public Transform? Group { get; set; }

    protected override void OnEnable() => CheckMark?.Enabled = IsOn;

    protected override void OnClick() => IsOn = !IsOn || Group != null;

    private void SwitchOffRestOfGroup()
    {
        foreach (var other in Group?.GetAllInChildren<Toggle>(includeInactive: true) ?? [])
        {
            if (other != this && other.Group == Group)
                other.IsOn = false;
        }
    }
}
