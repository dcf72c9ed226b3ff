using Tern;

namespace Kestrow.Game;

/// <summary>A stretch of the course: a station, or the finish.</summary>
public class ObsBase : Component
{
    /// <summary>What the "level" table calls this station.</summary>
    public int id;

    /// <summary>The length in cells of <see cref="ObsMgr.GridSize"/> units.</summary>
    public int roadCount;

    /// <summary>The height of the ground after this station, if <see cref="ishHeightChange"/> is set.</summary>
    public float height;

    public bool ishHeightChange;
}
