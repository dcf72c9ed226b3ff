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

    /// <summary>Goes with the next full scene load, and takes the ghost with it.</summary>
    protected Scene _simulationScene { get; private set; } = null!;

    /// <summary>The event whose bool shows or hides the line.</summary>
    protected abstract int LineEvent { get; }

    /// <summary>What listens for <see cref="LineEvent"/>.</summary>
    protected abstract OnEvent LineListener { get; }

    private PhysicsWorld _physicsScene => _simulationScene.Physics;

    public void SimulateTrajectory(ArrowItem template, Vector3 pos, Vector3 velocity, ColorType colorType = default)
    {
        // A fresh ghost for every preview, gone by the end of the frame. It is switched off first, so that no
        // update of its own takes it for a real arrow, whenever in the frame the preview is drawn.
        var ghost = template.Copy(pos, Quaternion.Identity);
        ghost.Object.MoveToScene(_simulationScene);
        ghost.Init(velocity, colorType);

        _line.Points.Clear();
        for (int i = 0; i < _maxPhysicsFrameIterations; i++)
        {
            _physicsScene.Step();
            _line.Points.Add(ghost.Transform.Position);
        }
        ghost.Object.Active = false;
        ghost.Object.Destroy();
    }

    protected override void OnStart()
    {
        _simulationScene = Scenes.Create("Simulation", ownPhysics: true);
        EventSystem.S.Register(LineEvent, LineListener);
    }

    protected override void OnDestroy() => EventSystem.S.UnRegister(LineEvent, LineListener);

    /// <summary>Shows or hides the line by the event's bool.</summary>
    protected void ShowLine(object[] param) => _line.Enabled = (bool)param[0];
}
