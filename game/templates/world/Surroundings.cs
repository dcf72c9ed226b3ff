using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>
/// Light, sky, sea and the fair on its islands. It knows nothing of the course: whichever camera draws it finds it all
/// around itself, however far along z it is.
/// </summary>
public static class Surroundings
{
    /// <summary>Where the haze is complete. Make it the camera's far plane, so that nothing hidden is drawn.</summary>
    public const float ViewDistance = 260;

    /// <summary>Where the haze begins. Beyond it a station's targets and props are specks, and are not drawn.</summary>
    public const float DetailDistance = 75;

    public const float SeaLevel = -6;

    public static Lighting Light { get; } = new()
    {
        ToSun = new Vector3(0.4f, 0.74f, -0.62f),
        Sun = new Color(1.08f, 1.05f, 0.99f),
        SkyTop = Color.Hex(0x3BA2FF),
        Horizon = Color.Hex(0xC4F3FF),
        SkyHeight = 0.3f,
        HazeStart = DetailDistance,
        HazeEnd = ViewDistance,
    };

    /// <summary>Builds it in world space; the parent only keeps it tidy.</summary>
    public static Transform Build(Transform? parent = null)
    {
        Transform root = new SceneObject(nameof(Surroundings), parent).Transform;
        root.Object.Add(new SceneLighting { Settings = Light });
        root.AddChild("Sea").Object.Add<Sea>();
        root.AddChild("Clouds").Object.Add<Clouds>();
        FairLayout.Build(root);
        return root;
    }
}
