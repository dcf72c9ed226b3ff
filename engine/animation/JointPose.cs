using System.Numerics;

namespace Tern.Animation;

/// <summary>How a joint is moved, turned and scaled away from the way it was built.</summary>
public record struct JointPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
