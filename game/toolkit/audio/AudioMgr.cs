using Ostrel;
using Tern.Assets;

namespace Kestrow;

/// <summary>The game's music and sounds, which are built-in resources.</summary>
[TMonoSingleton("[Tools]/AudioMgr")]
public sealed class AudioMgr : AbstractAudioMgr<AudioMgr, AudioMgr.AudioUnit>
{
    public const string Folder = "Audio/";

    /// <summary>One playing sound, whose clip is loaded at once.</summary>
    public sealed class AudioUnit : AbstractAudioUnit<AudioUnit>
    {
        protected override void LoadClip(string name) => Play(BuiltInResources.Load(Folder + name));
    }
}
