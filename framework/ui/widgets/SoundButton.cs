using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A button that plays a sound when it is clicked: its own, or the application's default one.</summary>
public class SoundButton : Button
{
    private static bool s_EnableSoundButton = true;
    private static string s_defaultClickSound = "";

    private bool m_IsSoundEnable = true;
    public string m_ClickSound = "";
    public bool m_UseDefaultSound = true;

    static SoundButton() => StaticState.OnReset(() => (s_EnableSoundButton, s_defaultClickSound) = (true, ""));

    /// <summary>The switch for the sounds of all buttons.</summary>
    public static bool enableSoundButton
    {
        get => s_EnableSoundButton;
        set => s_EnableSoundButton = value;
    }

    public static string defaultClickSound
    {
        get => s_defaultClickSound;
        set => s_defaultClickSound = value;
    }

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set => m_IsSoundEnable = value;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        string? sound = string.IsNullOrEmpty(m_ClickSound) && m_UseDefaultSound ? s_defaultClickSound : m_ClickSound;
        if (m_IsSoundEnable && s_EnableSoundButton && !string.IsNullOrEmpty(sound))
            AudioMgr.S.PlaySound(sound);
    }
}
