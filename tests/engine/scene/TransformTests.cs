/*
 * Checks the conventions of rotations and the bookkeeping of the transform tree. Forward is +Z,
 * positive yaw turns right and positive pitch looks down. Reparenting keeps the world pose, and
 * replacing a plain transform with a UI rectangle keeps its pose, parent, children and place among
 * its siblings. Results are compared within a distance of 0.01, since they pass through
 * trigonometry.
 */
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Negative angles come back with 360 added, so -15 becomes 345. At a pitch of 90, yaw and roll
    /// turn about the same axis; the whole turn must then be returned as yaw, 40, with roll 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-15, -90, 0, 345, 270, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesComeBackInTheRangeUpTo360(float x, float y, float z, float ex, float ey, float ez) =>
        AssertNear(new Vector3(ex, ey, ez), Quaternion.FromEuler(x, y, z).ToEuler());

    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        AssertNear(Vector3.Right, Quaternion.FromEuler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0).Rotate(Vector3.Forward));
        // The direction has a length of about 3.7, so Facing must accept vectors that are not
        // normalized.
        AssertNear(new Vector3(1, 2, -3).Normalized, Quaternion.Facing(new Vector3(1, 2, -3)).Rotate(Vector3.Forward));
    }

    [Fact]
    public void AChildKeepsItsWorldPoseWhenAdoptedAndThenFollowsItsParent()
    {
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new Vector3(5, 0, 0), Quaternion.FromEuler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(7, 0, 0);

        child.SetParent(parent);

        // The parent's forward points along world +X and its scale is 2, so the world offset of 2
        // along X becomes 1 along local Z.
        AssertNear(Vector3.Forward, child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);
        parent.Euler = Vector3.Zero;
        // With the parent's turn undone, the local offset of 1 times scale 2 points along world Z:
        // (5, 0, 0) + (0, 0, 2).
        AssertNear(new Vector3(5, 0, 2), child.Position);
    }

    [Fact]
    public void ARectangleTakesAPlainTransformsPlacePoseAndChildren()
    {
        var parent = new SceneObject("parent").Transform;
        // Siblings on both sides show whether the replacement keeps its place or is appended at
        // the end.
        var before = new SceneObject("before", parent);
        var node = new SceneObject("node", parent);
        new SceneObject("after", parent);
        var child = new SceneObject("child", node.Transform).Transform;
        node.Transform.LocalPosition = new Vector3(3, 4, 0);
        node.Transform.LocalEuler = new Vector3(0, 0, 90);
        child.LocalPosition = new Vector3(1, 0, 0);

        var rect = node.ReplaceTransform<UI.UIRect>();

        Assert.Same(rect, node.Transform);
        Assert.Same(rect, node.Get<Transform>());
        // Asking again for the type already there returns the same instance.
        Assert.Same(rect, node.ReplaceTransform<UI.UIRect>());
        Assert.Equal(["before", "node", "after"], parent.Children.Select(each => each.Name));
        Assert.Same(parent, rect.Parent);
        Assert.Same(rect, Assert.Single(rect.Children).Parent);
        AssertNear(new Vector3(3, 4, 0), rect.LocalPosition);
        // Turned by 90 degrees about Z, the child's offset (1, 0, 0) becomes (0, 1, 0), added to
        // (3, 4, 0).
        AssertNear(new Vector3(3, 5, 0), child.Position);
        // The node now has a rectangle, which a transform of another kind may not displace.
        Assert.Throws<System.InvalidOperationException>(() => node.ReplaceTransform<Pin>());
    }

    private sealed class Pin : Transform;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
