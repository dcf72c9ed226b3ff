/*
 * Ties a controller's joint and shape paths to one model and writes poses onto it. Find resolves
 * the paths and records each joint's transform at that moment as its rest, so it has to run before
 * anything has posed the model. Apply then writes poses relative to that rest. The arrays follow
 * the order of the controller's lists, so Apply needs the same controller and poses laid out to
 * match.
 */
using System;
using Tern.Graphics;

namespace Tern.Animation;

/// <summary>The joints and renderers that a controller's paths name in one model, and how they were built.</summary>
[Copied]
internal sealed class AnimatedParts
{
    [Copied] private Transform[] m_Joints = [];
    /// <summary>
    /// Offset holds the joint's whole local position here, but in a pose only the shift away from
    /// it.
    /// </summary>
    [Copied] private JointPose[] m_Rest = [];
    [Copied] private MeshRenderer[] m_Renderers = [];

    public static AnimatedParts Find(Transform root, AnimatorController controller)
    {
        var parts = new AnimatedParts
        {
            m_Joints = new Transform[controller.Joints.Count],
            m_Rest = new JointPose[controller.Joints.Count],
            m_Renderers = new MeshRenderer[controller.Shapes.Count],
        };
        for (int i = 0; i < parts.m_Joints.Length; i++)
        {
            Transform joint = parts.m_Joints[i] = At(root, controller.Joints[i]);
            parts.m_Rest[i] = new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);
        }

        for (int i = 0; i < parts.m_Renderers.Length; i++)
            parts.m_Renderers[i] = At(root, controller.Shapes[i].Path).Require<MeshRenderer>();
        return parts;
    }

    /// <summary>
    /// Writes only what has changed, so that a channel which no clip moves stays free for other code.
    /// </summary>
    public void Apply(Pose pose, Pose shown, AnimatorController controller)
    {
        for (int i = 0; i < m_Joints.Length; i++)
        {
            (JointPose next, JointPose last) = (pose.Joints[i], shown.Joints[i]);
            // Each value is worked out from the rest, not from the joint's present state, so
            // repeated calls do not add up: a rest of 2 and an offset of 0.5 give 2.5 every time.
            // A value equal to the one in shown is skipped, even if other code has moved the joint
            // since.
            if (next.Offset != last.Offset)
                m_Joints[i].LocalPosition = m_Rest[i].Offset + next.Offset;
            if (next.Rotation != last.Rotation)
                m_Joints[i].LocalRotation = m_Rest[i].Rotation * next.Rotation;
            if (next.Scale != last.Scale)
                m_Joints[i].LocalScale = m_Rest[i].Scale * next.Scale;
        }

        for (int i = 0; i < m_Renderers.Length; i++)
        {
            // A pose weight of 1 becomes FullWeight. It replaces the renderer's weight, as no rest
            // is kept for shapes.
            if (pose.Shapes[i] != shown.Shapes[i])
                m_Renderers[i].SetBlendShapeWeight(controller.Shapes[i].Index, pose.Shapes[i] * BlendShape.FullWeight);
        }
    }

    /// <summary>
    /// An empty path means the root itself.
    /// </summary>
    private static Transform At(Transform root, string path) => path.Length == 0
        ? root
        : root.Find(path) ?? throw new InvalidOperationException($"{root.Object.Path} has no \"{path}\" to animate.");
}
