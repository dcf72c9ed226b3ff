using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>
/// Lifts the follow view over the human's head where the next target lies just ahead of the runner, often in its own
/// column, and a view from behind would see the runner's back instead: right over a jump grid, trampolines or hammer
/// targets, and half way over hurdles, where the bar must be seen as the hop begins. A station's own view then blends
/// in from one in which the target already shows.
/// </summary>
public sealed class OverheadFraming : Component
{
    /// <summary>
    /// How far before a station's ready line the view starts to rise, so that it is up at the first target.
    /// </summary>
    public const float Lead = 9;

    private const float BlendSeconds = 0.5f;

    [Wired] public VirtualCamera view = null!;

    public Vector3 eye;
    public Vector3 focus;
    public Vector3 overheadEye;
    public Vector3 overheadFocus;
    public Vector3 hurdleEye;
    public Vector3 hurdleFocus;

    private float m_Weight;
    private float m_HurdleWeight;

    /// <summary>0 for the plain follow view, 1 for the view from overhead.</summary>
    public float Weight => m_Weight;

    /// <summary>0 for the plain follow view, 1 for the view over hurdles.</summary>
    public float HurdleWeight => m_HurdleWeight;

    protected override void OnUpdate()
    {
        var near = StationNear(PlayerCtrl.I);
        float step = GameTime.Delta / BlendSeconds;
        m_Weight = Maths.Approach(m_Weight, near is ObsJumpBalloon or ObsTrampolineBall or ObsHammerBall ? 1 : 0, step);
        m_HurdleWeight = Maths.Approach(m_HurdleWeight, near is ObsHurdleBalloon ? 1 : 0, step);

        // One weight falls as the other rises, so between two stations the view goes straight from one to the other.
        float overhead = Maths.Smooth(m_Weight);
        float hurdles = Maths.Smooth(m_HurdleWeight);
        view.Offset = eye + (overheadEye - eye) * overhead + (hurdleEye - eye) * hurdles;
        view.LookOffset = focus + (overheadFocus - focus) * overhead + (hurdleFocus - focus) * hurdles;
    }

    private static ObsBase? StationNear(PlayerCtrl? human)
    {
        if (human == null || !human.IsAlive())
            return null;
        if (human.ObsJumpBalloon != null)
            return human.ObsJumpBalloon;

        float z = human.Transform.Position.Z;
        foreach (var station in ObsMgr.S.curObs ?? [])
        {
            if (station is not (ObsJumpBalloon or ObsTrampolineBall or ObsHammerBall or ObsHurdleBalloon))
                continue;
            float start = station.Transform.Position.Z;
            if (z > start + StationSite.LineZ - Lead && z < start + station.roadCount * ObsMgr.GridSize)
                return station;
        }
        return null;
    }
}
