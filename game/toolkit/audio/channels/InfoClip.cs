using Tern.Audio;

namespace Duskwright;

/// <summary>A sound effect with the volume that it is meant to be played at.</summary>
public sealed record InfoClip(AudioClip? clip, float volume = 1);
