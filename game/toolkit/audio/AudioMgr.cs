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
        /// <summary>When above 0, this event is sent with the unit at every finish.</summary>
        public new int customEventID
        {
            get => base.customEventID;
            set => base.customEventID = value;
        }

        /// <summary>False for a unit that its owner keeps.</summary>
        public new bool usedCache
        {
            get => base.usedCache;
            set => base.usedCache = value;
        }

        protected override void LoadClip(string name) => Play(BuiltInResources.Load(Folder + name));
    }
}
