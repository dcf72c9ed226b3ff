using System.Numerics;
using Ostrel;
using Tern;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>Draws where an arrow would fly, by letting a ghost of it fly in a physics world of its own.</summary>
public abstract class TrajectoryPreview : Component
{
    [Wired] public LineRenderer _line = null!;

    /// <summary>The physics steps to look ahead, each a point of the line.</summary>
    public int _maxPhysicsFrameIterations = 100;

    // A preview is drawn in every frame of the aim, so its ghost is kept, switched off, for the next one.
    private ArrowItem? m_Ghost;
    private ArrowItem? m_GhostTemplate;

    /// <summary>Goes with the next full scene load, and takes the ghost with it.</summary>
    protected Scene _simulationScene { get; private set; } = null!;

    /// <summary>The event whose bool shows or hides the line.</summary>
    protected abstract int LineEvent { get; }

    private PhysicsWorld _physicsScene => _simulationScene.Physics;

    public void SimulateTrajectory(ArrowItem template, Vector3 pos, Vector3 velocity, ColorType colorType = default)
    {
        var ghost = GhostOf(template);
        ghost.Transform.SetPose(pos, Quaternion.Identity);
        ghost._rb.Velocity = ghost._rb.AngularVelocity = Vector3.Zero;
        ghost.Object.Active = true;
        ghost.Init(velocity, colorType);

        _line.Points.Clear();
        for (int i = 0; i < _maxPhysicsFrameIterations; i++)
        {
            _physicsScene.Step();
            _line.Points.Add(ghost.Transform.Position);
        }
        ghost.Object.Active = false;
    }

    protected override void OnStart()
    {
        _simulationScene = Scenes.Create("Simulation", ownPhysics: true);
        EventSystem.S.Register(LineEvent, SetLine);
    }

    protected override void OnDestroy() => EventSystem.S.UnRegister(LineEvent, SetLine);

    private ArrowItem GhostOf(ArrowItem template)
    {
        if (m_Ghost.IsAlive() && m_GhostTemplate == template)
            return m_Ghost;

        m_Ghost?.Object.Destroy();
        m_GhostTemplate = template;
        m_Ghost = template.Copy();
        m_Ghost.Object.MoveToScene(_simulationScene);
        return m_Ghost;
    }

    private void SetLine(int key, object[] param) => _line.Enabled = (bool)param[0];
}
