using Tern.Audio;

namespace Duskwright;

/// <summary>A piece of music: an intro that is played once, and the loop that follows it.</summary>
public sealed record BGMParts(AudioClip? intro, AudioClip? loop);
