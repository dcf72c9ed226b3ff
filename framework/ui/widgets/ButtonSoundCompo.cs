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
        string sound = soundName.Length > 0 ? soundName : SoundButton.defaultClickSound;
        if (sound.Length > 0)
            AudioMgr.S.PlaySound(sound);
    }
}
