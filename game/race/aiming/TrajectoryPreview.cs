using System.Numerics;
using Ostrel;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Draws where an arrow would fly, by letting a ghost of it fly in a physics world of its own.</summary>
public abstract class TrajectoryPreview : Component
{
    [Wired] public LineRenderer _line = null!;

    /// <summary>The physics steps to look ahead, each a point of the line.</summary>
    public int _maxPhysicsFrameIterations = 100;

    /// <summary>Goes with the next full scene load.</summary>
    protected Scene _simulationScene { get; private set; } = null!;

    /// <summary>The event whose bool shows or hides the line.</summary>
    protected abstract int LineEvent { get; }

    public void SimulateTrajectory(ArrowItem template, Vector3 pos, Vector3 velocity, ColorType colorType = default)
    {
        var ghost = template.Copy(pos, Quaternion.Identity);
        ghost.Object.MoveToScene(_simulationScene);
        ghost.Init(velocity, colorType);

        _line.Points.Clear();
        for (int i = 0; i < _maxPhysicsFrameIterations; i++)
        {
            _simulationScene.Physics.Step();
            _line.Points.Add(ghost.Transform.Position);
        }
        ghost.Object.DestroyNow();
    }

    protected override void OnStart()
    {
        _simulationScene = Scenes.Create("Simulation", ownPhysics: true);
        EventSystem.S.Register(LineEvent, SetLine);
    }

    protected override void OnDestroy() => EventSystem.S.UnRegister(LineEvent, SetLine);

    private void SetLine(int key, object[] param) => _line.Enabled = (bool)param[0];
}
