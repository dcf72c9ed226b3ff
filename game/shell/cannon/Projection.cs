using Ostrel;
using System.Collections.Generic;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>A <see cref="Cannon"/>'s preview, whose ghost arrow meets unseen copies of the obstacles.</summary>
public sealed class Projection : TrajectoryPreview
{
    /// <summary>The event whose bool shows or hides the line. It lies outside <see cref="EventID"/>.</summary>
    public const int TestLineEvent = 99999;

    /// <summary>The children that it has at the start are the obstacles.</summary>
    [Wired] public Transform _obstaclesParent = null!;

    private readonly Dictionary<Transform, Transform> _spawnedObjects = [];

    protected override int LineEvent => TestLineEvent;

    protected override OnEvent LineListener => OnTestLine;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var obstacle in _obstaclesParent.Children)
        {
            var copy = obstacle.Copy(obstacle.Position, obstacle.Rotation);
            copy.LocalScale = obstacle.WorldScale;
            foreach (var renderer in copy.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.Enabled = false;
            copy.Object.MoveToScene(_simulationScene);
            _spawnedObjects.Add(obstacle, copy);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (obstacle, copy) in _spawnedObjects)
        {
            if (obstacle.IsAlive())
            {
                copy.SetPose(obstacle.Position, obstacle.Rotation);
                continue;
            }

            copy.Object.Destroy();
            _spawnedObjects.Remove(obstacle);
        }
    }

    public void OnTestLine(int key, object[] param) => ShowLine(param);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_simulationScene != null)
            Scenes.Unload(_simulationScene);
    }
}
