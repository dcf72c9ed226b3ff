using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A button that plays a sound when it is clicked: its own, or the application's default one.</summary>
public class SoundButton : Button
{
    public string m_ClickSound = "";
    public bool m_UseDefaultSound = true;

    static SoundButton() => StaticState.OnReset(() => (enableSoundButton, defaultClickSound) = (true, ""));

    /// <summary>The switch for the sounds of all buttons.</summary>
    public static bool enableSoundButton { get; set; } = true;

    public static string defaultClickSound { get; set; } = "";

    public bool isSoundEnable { get; set; } = true;

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        string sound = m_ClickSound.Length == 0 && m_UseDefaultSound ? defaultClickSound : m_ClickSound;
        if (isSoundEnable && enableSoundButton && sound.Length > 0)
            AudioMgr.S.PlaySound(sound);
    }
}
