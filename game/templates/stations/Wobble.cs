/*
 * Builds an animator controller from two clips, a looping rest and a short quiver, which both
 * scale the one named joint through Squash.
 */
using System.Numerics;
using Tern.Animation;

namespace Kestrow.Templates;

/// <summary>Makes a balloon breathe, and quiver while a parameter of its animator is set.</summary>
public static class Wobble
{
    public static AnimatorController Of(string balloon, int parameter)
    {
        // One full sine wave takes 2, the clip's length, so the loop closes without a jump.
        var rest = new AnimationClip("Rest", 2, Loops: true, (pose, time, _) =>
            Squash(pose, 0.025f * float.SinPi(time)));
        // Nine half-waves fade out and end at zero. At 1/18 the sine is 1 and the decay about 0.8,
        // so the balloon is 1.2 wide and 0.8 high.
        var quiver = new AnimationClip("Quiver", 1, Loops: false, (pose, time, _) =>
            Squash(pose, 0.25f * float.Exp(-4 * time) * float.SinPi(9 * time)))
        {
            FadeSeconds = 0.02f,
        };
        return new AnimatorController
        {
            Joints = [balloon],
            Clips = [rest, quiver],
            Choose = animator => animator.GetBool(parameter) ? quiver : rest,
        };
    }

    private static void Squash(Pose pose, float amount) =>
        pose.Joints[0].Scale = new Vector3(1 + amount, 1 - amount, 1 + amount);
}
