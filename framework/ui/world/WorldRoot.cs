using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Names the camera and the environment of a scene.</summary>
public class WorldRoot : Component
{
    [Wired] public Camera m_WorldCamera = null!;
    [Wired] public Transform m_EnvironmentRoot = null!;

    public Camera worldCamera => m_WorldCamera;

    public Transform environmentRoot => m_EnvironmentRoot;
}
