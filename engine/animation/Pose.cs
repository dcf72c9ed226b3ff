using System;

namespace Tern.Animation;

/// <summary>One instant of an animation, in the order of its controller's joints and blend shapes.</summary>
public sealed class Pose
{
    public Pose(int joints, int shapes)
    {
        Joints = new JointPose[joints];
        Shapes = new float[shapes];
        Reset();
    }

    public JointPose[] Joints { get; }

    /// <summary>From 0, the plain mesh, to 1, the full shape.</summary>
    public float[] Shapes { get; }

    internal void Reset()
    {
        Array.Fill(Joints, JointPose.Rest);
        Array.Clear(Shapes);
    }

    internal void CopyFrom(Pose other)
    {
        other.Joints.CopyTo(Joints, 0);
        other.Shapes.CopyTo(Shapes, 0);
    }

    /// <summary>Keeps <paramref name="share"/> of this pose and takes the rest from the other.</summary>
    internal void BlendFrom(Pose other, float share)
    {
        for (int i = 0; i < Joints.Length; i++)
            Joints[i] = JointPose.Lerp(other.Joints[i], Joints[i], share);
        for (int i = 0; i < Shapes.Length; i++)
            Shapes[i] = float.Lerp(other.Shapes[i], Shapes[i], share);
    }
}
