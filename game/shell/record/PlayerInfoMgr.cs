using Ostrel;

namespace Kestrow.Game;

/// <summary>Loads the <see cref="GameData"/> when it is created, and saves it whenever it is due.</summary>
public sealed class PlayerInfoMgr : DataClassHandler<GameData>
{
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public PlayerInfoMgr()
    {
        Load();
        EnableAutoSave();
    }
}
