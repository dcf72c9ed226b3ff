namespace Kestrow.Game;

/// <summary>The game's clips. A member's name is the name of the clip under "Audio/".</summary>
public enum GameAudio
{
    Bgm = 0,
    Boom = 1,
}
