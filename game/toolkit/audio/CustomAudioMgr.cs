using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Sound and vibration as far as the saved record allows them.</summary>
public sealed class CustomAudioMgr : TSingleton<CustomAudioMgr>
{
    private const int BuzzMilliseconds = 15;

    /// <summary>The id of the playing, or 0 while sound is off.</summary>
    public int PlayAudio(GameAudio gameAudio, bool isLoop = false) =>
        PlayerInfoMgr.data.IsSound ? AudioMgr.S.PlaySound(gameAudio.ToString(), isLoop) : 0;

    public void ShockScreen()
    {
        if (PlayerInfoMgr.data.IsShock)
            CustomExtensions.DoBuzz(BuzzMilliseconds);
    }

    /// <summary>Objects have no sounds of their own: this plays nothing.</summary>
    public int PlaySelfAudio(string? name, SceneObject owner, bool isLoop = false) =>
        string.IsNullOrEmpty(name) ? -1 : 0;
}
