using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Gives the plain button on its object a click sound: its own, or the application's default one.</summary>
public class ButtonSoundCompo : Component
{
    public string soundName = "";

    protected override void OnEnable() => Get<Button>()?.Clicked += PlaySound;

    protected override void OnDisable() => Get<Button>()?.Clicked -= PlaySound;

    private void PlaySound()
    {
        string? sound = string.IsNullOrEmpty(soundName) ? SoundButton.defaultClickSound : soundName;
        if (!string.IsNullOrEmpty(sound))
            AudioMgr.S.PlaySound(sound);
    }
}
