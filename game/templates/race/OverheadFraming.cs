using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>
/// Lifts the follow view over the human's head at a jump grid, trampolines or hammer targets. There the next target
/// lies just ahead on the ground, often in the runner's own column, where a view from behind would see the runner's
/// back instead; and a station's own view blends in from one in which the target already shows.
/// </summary>
public sealed class OverheadFraming : Component
{
    /// <summary>How far before a station's ready line the view starts to rise, so that it is up at the first target.</summary>
    public const float Lead = 9;

    private const float BlendSeconds = 0.5f;

    [Wired] public VirtualCamera view = null!;

    public Vector3 eye;
    public Vector3 focus;
    public Vector3 overheadEye;
    public Vector3 overheadFocus;

    private float m_Weight;

    /// <summary>0 for the plain follow view, 1 for the view from overhead.</summary>
    public float Weight => m_Weight;

    protected override void OnUpdate()
    {
        float wanted = IsOverGround(PlayerCtrl.I) ? 1 : 0;
        m_Weight = Maths.Approach(m_Weight, wanted, GameTime.Delta / BlendSeconds);
        float t = Maths.Smooth(m_Weight);
        view.Offset = Vector3.Lerp(eye, overheadEye, t);
        view.LookOffset = Vector3.Lerp(focus, overheadFocus, t);
    }

    private static bool IsOverGround(PlayerCtrl? human)
    {
        if (human == null || !human.IsAlive())
            return false;
        if (human.ObsJumpBalloon != null)
            return true;

        float z = human.Transform.Position.Z;
        foreach (var station in ObsMgr.S.curObs)
        {
            if (station is not (ObsJumpBalloon or ObsTrampolineBall or ObsHammerBall))
                continue;
            float start = station.Transform.Position.Z;
            if (z > start + StationSite.LineZ - Lead && z < start + station.roadCount * ObsMgr.GridSize)
                return true;
        }
        return false;
    }
}
