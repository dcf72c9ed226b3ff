namespace Kestrow;

/// <summary>The game's own kind of clip list.</summary>
public sealed class AudioClipData : Ostrel.AudioClipData;
