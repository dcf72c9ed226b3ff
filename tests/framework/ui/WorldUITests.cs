/*
 * Checks how a UI element is kept over a point or node of the world, through the two marker
 * components and through WorldUIBinding directly, and how the world manager finds its root. The
 * constructor supplies the main camera that turns world positions into canvas positions. A
 * placement is made when something has changed or the binding is marked dirty, so the tests change
 * one thing, step the frames and read the element's position or the errors logged.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Ostrel.Tests;

public sealed class WorldUITests : WidgetTest
{
    // The main camera shows 10 canvas units for each unit of the world.
    public WorldUITests() =>
        new SceneObject("Main") { Tag = Camera.MainTag }.Add(new Camera { Orthographic = true, OrthographicSize = 64 });

    [Fact]
    public void AnElementStandsOverItsPointWithEachOffsetAddedOnce()
    {
        var element = Box();
        var marker = Put(new WorldUIBindPos { targetUI = element, followPosition = new Vector3(10, 20, 7) });

        marker.uiOffset = new Vector3(0, 5, 0);
        Host.Step(3);
        // The point (10, 20) is (100, 200) on the canvas, and the UI offset adds 5. Adding it in
        // each of the three frames would give 215.
        Near.Equal(new Vector3(100, 205, 0), element.LocalPosition);
        // The depth of the point does not go into the element's position but is kept in zPos.
        Assert.Equal(7, marker.zPos);

        // A world offset is added before the conversion, so one unit moves the element by 10.
        marker.worldOffset = Vector3.UnitX;
        Host.Step();
        Near.Equal(new Vector3(110, 205, 0), element.LocalPosition);
    }

    [Fact]
    public void AnElementFollowsItsNodeToAFifthBeyondTheViewAndThenTheNextNode()
    {
        var (element, first, second) = (Box(), new SceneObject("First").Transform, new SceneObject("Second").Transform);
        var marker = Put(new WorldUIBindTransform { followTransform = first, targetUI = element });

        // The limit lies between 50 and 51. Beyond it the element keeps its last place, 500, and
        // it follows again as soon as the node is back inside, at -20.
        foreach (var (x, shown) in new[] { (50f, 500f), (51f, 500f), (-20f, -200f) })
        {
            first.Position = new Vector3(x, 0, 5);
            Host.Step();
            Assert.Equal(shown, element.LocalPosition.X, 0.01f);
        }

        // A new node is only stored; the element follows it once the binding is made again.
        second.Position = new Vector3(3, 0, 5);
        marker.followTransform = second;
        Host.Step();
        Assert.Equal(-200, element.LocalPosition.X, 0.01f);
        // Makes the binding again from the stored fields, after which 3 world units give 30.
        marker.OnValidate();
        Host.Step();
        Assert.Equal(30, element.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ADestroyedNodeIsReportedOnceForEachAttemptToPlace()
    {
        var node = new SceneObject("Node");
        var marker = Put(new WorldUIBindTransform { followTransform = node.Transform, targetUI = Box() });
        Host.Step();

        node.DestroyNow();
        // A binding that has nothing new to place does not touch its node, so the loss stays
        // unnoticed in these frames.
        Host.Step(3);
        Assert.Empty(Logged(Severity.Error));

        // Forces one attempt. The attempt uses up the mark even though it fails, so three frames
        // give one error and not three.
        marker.SetDirty();
        Host.Step(3);
        Assert.Single(Logged(Severity.Error));
    }

    [Fact]
    public void ANodeDestroyedBeforeARebindLeavesTheBindingFollowingIt()
    {
        var node = new SceneObject("Node");
        var marker = Put(new WorldUIBindTransform { followTransform = node.Transform, targetUI = Box() });
        Host.Step();

        // The binding is not silently dropped: it keeps its node, and its attempts to place are reported.
        node.DestroyNow();
        // Changing the offset is what causes the attempt to place here, with the node already
        // gone.
        marker.uiOffset = Vector3.UnitY;
        Host.Step(3);
        Assert.Single(Logged(Severity.Error));
    }

    [Fact]
    public void ARefusedSetUnbindsAndKeepsTheOffsetsThatItHad()
    {
        var (element, node) = (Box(), new SceneObject("Node").Transform);
        var binding = new WorldUIBinding();
        // Places the element at ((1 + 1) * 10, 2 * 10 + 5) = (20, 25), which is the position that
        // must outlast the refusals.
        binding.Set(element, new Vector3(1, 2, 5), new Vector3(0, 5, 0), Vector3.UnitX);
        binding.Update();
        var placed = element.LocalPosition;

        // The refusals run one after another on the same binding: a missing element with a point,
        // a missing node, and a missing element with a node. The offsets passed differ from the
        // old ones, so taking them over would show.
        foreach (var refuse in new System.Action[]
        {
            () => binding.Set(null, new Vector3(9, 9, 5), Vector3.One, Vector3.One),
            () => binding.Set(element, (Transform?)null, Vector3.One, Vector3.One),
            () => binding.Set(null, node, Vector3.One, Vector3.One),
        })
        {
            refuse();
            Assert.Equal(new Vector3(0, 5, 0), binding.uiOffset);
            Assert.Equal(Vector3.UnitX, binding.worldOffset);
            // Marked dirty, a live binding would place or report. Neither happens, which shows
            // that the refusal has unbound it.
            binding.SetDirty();
            binding.Update();
            Assert.Equal(placed, element.LocalPosition);
        }

        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void ADestroyedElementIsReportedOnlyWhenItWouldHaveMoved()
    {
        var element = Box();
        var marker = Put(new WorldUIBindPos { targetUI = element, followPosition = new Vector3(1, 2, 5) });
        Host.Step();

        element.Object.DestroyNow();
        Host.Step(3);
        Assert.Empty(Logged(Severity.Error));

        // The point has not moved, so only the mark makes the binding reach for the lost element.
        marker.SetDirty();
        Host.Step(3);
        Assert.Single(Logged(Severity.Error));
    }

    [Fact]
    public void TheWorldManagerFindsTheRootOrSaysThatThereIsNone()
    {
        Assert.Null(WorldMgr.S.worldRoot);
        // Single returns the one error, so this checks both the count and the text.
        Assert.Contains("Failed to Find WorldRoot!", Assert.Single(Logged(Severity.Error)));

        // The root is added only after a restart, so the second look starts without the failed
        // first one.
        Restart();
        var root = new SceneObject("World").Add<WorldRoot>();
        Assert.Same(root, WorldMgr.S.worldRoot);
    }
}
