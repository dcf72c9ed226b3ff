using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>A node's turn about z as a plain number, so that a tween can go round more than half a turn.</summary>
public class TransformHandler(Transform target)
{
    public float degreeValue
    {
        get;
        set
        {
            field = value;
            target.LocalRotation = Degree2Quaternion(value);
        }
    }

    internal Transform Target => target;

    public static Quaternion Degree2Quaternion(float degrees) => Quaternion.FromEuler(0, 0, degrees);
}
