namespace Tern.Audio;

/// <summary>Plays a clip, and any number of one-shots over it. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Also while a delayed start is awaited.</summary>
    public bool IsPlaying => !IsPaused && Mixer.IsSounding(this);

    /// <summary>Starts the clip from its beginning after a delay in real seconds, or goes on after a pause.</summary>
    public void Play(float delay = 0)
    {
        bool resumes = IsPaused && Mixer.IsSounding(this);
        IsPaused = false;
        if (resumes || Clip == null || !IsRunning)
            return;
        Mixer.Remove(voice => voice.Source == this && !voice.IsOneShot);
        Mixer.Start(new Voice(this, Clip, isOneShot: false, volume: 1) { Position = -delay * Pitch });
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Mixer.Start(new Voice(this, clip, isOneShot: true, volume));
    }

    public void Pause() => IsPaused = true;

    public void Stop()
    {
        Mixer.Remove(voice => voice.Source == this);
        IsPaused = false;
    }

    protected override void OnDisable() => Stop();
}
