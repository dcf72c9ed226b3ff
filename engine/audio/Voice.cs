namespace Tern.Audio;

/// <summary>One playing of a clip. The mixer's lock guards its position.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float volume)
{
    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool Loops => !isOneShot && source.Loop;

    public float Gain => source.Mute ? 0 : source.Volume * volume;

    /// <summary>Seconds into the clip; negative while a delayed start is awaited.</summary>
    public double Position { get; set; }
}
