/*
 * Tests the helpers that search a node tree and change layers, bodies, colliders and shaders
 * throughout it. The constructor builds a small tree that the tests share in shape but not in
 * instance, because xUnit creates the class anew for each test. Two nodes are both called "hand",
 * one deep and inactive, one directly under the root, so a result reveals the search order and
 * whether inactive nodes were reached. Tests then add the components they need and compare a
 * changed node with one that must stay as it was.
 */
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using Xunit;

namespace Ostrel.Tests;

public class SceneHelperTests : EngineTest
{
    private readonly SceneObject m_Root, m_Arm, m_DeepHand, m_NearHand;

    /// <summary>
    /// The arm is created before the near hand, so a depth-first walk meets the deep hand first,
    /// while a search that prefers the nearer level finds the other.
    /// </summary>
    public SceneHelperTests()
    {
        m_Root = new SceneObject("root");
        m_Arm = new SceneObject("arm", m_Root.Transform);
        m_DeepHand = new SceneObject("hand", m_Arm.Transform) { Active = false };
        m_NearHand = new SceneObject("hand", m_Root.Transform);
    }

    [Fact]
    public void EachSearchWalksTheTreeInItsOwnOrder()
    {
        Assert.Same(m_NearHand.Transform, m_Root.Transform.FindFunc("hand"));
        Assert.Same(m_DeepHand.Transform, Helper.FindChildRecursively(m_Root.Transform, "hand"));
        // The list keeps depth-first order, and the inactive hand is included.
        Assert.Equal(
            [m_DeepHand.Transform, m_NearHand.Transform], Helper.FindChildrenRecursively(m_Root.Transform, "hand"));
        Assert.True(Helper.IsMyChild(m_Root.Transform, m_DeepHand.Transform));
        // A node does not count as its own child.
        Assert.False(Helper.IsMyChild(m_Root.Transform, m_Root.Transform));
    }

    [Fact]
    public void AnEmptyNameIsLookedForBelowTheNodeNotTakenForIt()
    {
        // Every name contains the empty text, so without this collider the substring search would
        // return null even if it wrongly took the root itself as a match.
        m_Root.Add<BoxCollider>();
        Assert.Null(m_Root.Transform.FindFunc(""));
        Assert.Null(m_Root.Transform.FindWithSubString<BoxCollider>(""));

        var unnamed = new SceneObject("", m_Arm.Transform);
        Assert.Same(unnamed.Transform, m_Root.Transform.FindFunc(""));
        // A slash makes the name a path, which leads to the deep hand although the plain name
        // finds the near one.
        Assert.Same(m_DeepHand.Transform, m_Root.Transform.FindFunc("arm/hand"));
    }

    [Fact]
    public void ADestroyedNodeCountsAsMissing()
    {
        // This gives the component search below something it would find if it walked on from a
        // destroyed root.
        m_NearHand.Add<BoxCollider>();
        var template = new SceneObject("template") { Layer = 5 };
        template.DestroyNow();
        // Destroying the root takes its descendants with it, so both pairs checked next consist of
        // dead nodes that were parent and child a moment ago.
        m_Root.DestroyNow();

        Assert.False(Helper.IsMyChild(m_Root.Transform, m_NearHand.Transform));
        Assert.False(Helper.IsMyChild(m_Arm.Transform, m_DeepHand.Transform));
        Assert.Null(Helper.FindChildRecursively(m_Root.Transform, "hand"));
        Assert.Null(Helper.FindChildComponent<BoxCollider>(m_Root.Transform, "hand"));
        var other = new SceneObject("other");
        Helper.PassLayer(template, other);
        // The template had layer 5; a destroyed template passes nothing on and the other object
        // stays on 0.
        Assert.Equal(0, other.Layer);

        // The rest of the node helpers give nothing for a missing node, destroyed or null, and do not throw.
        foreach (var missing in new[] { m_Root.Transform, null })
        {
            Assert.Empty(Helper.FindChildrenRecursively(missing, "hand"));
            Assert.Empty(Helper.FindChildrenRecursively<BoxCollider>(missing, "hand"));
            Helper.SetLayerRecursively(missing, 7);
            Helper.SwitchLayerRecursively(missing, 7, 0);
            Helper.SetShaderRecursively(missing, new Shader(ShaderKind.Unlit));
            Helper.SetLocalPosition(missing, 1, 2, 3);
            Helper.ResetTransform(missing);
        }
        // Neither the call with 7 nor the switch from 0 to 7 reached the destroyed object.
        Assert.Equal(0, m_Root.Layer);
    }

    [Fact]
    public void SwitchingALayerLeavesOtherLayersAlone()
    {
        m_Arm.Layer = 3;
        // The arm's layer 3 does not match the old layer, so it is kept, but the walk still goes
        // on below it and changes the inactive hand.
        Helper.SwitchLayerRecursively(m_Root.Transform, newLayer: 9, oldLayer: 0);

        Assert.Equal((9, 3, 9), (m_Root.Layer, m_Arm.Layer, m_DeepHand.Layer));
    }

    [Fact]
    public void ABodyTaggedToStayKinematicDoes()
    {
        RigidBody limb = m_Arm.Add(new RigidBody { IsKinematic = true }), anchor = m_NearHand.Add<RigidBody>();
        m_NearHand.Tag = "StayKinematic";
        // The request is for non-kinematic bodies; the tag overrides it for the anchor, while the
        // untagged limb follows it.
        m_Root.SetRigidBodiesKinematic(false);

        Assert.Equal((false, true), (limb.IsKinematic, anchor.IsKinematic));
    }

    [Fact]
    public void BodyAndColliderShortcutsReachInactiveDescendants()
    {
        // The body starts kinematic so that switching it off is a visible change, and it sits on
        // the inactive hand, which a search limited to active objects would miss.
        RigidBody hidden = m_DeepHand.Add(new RigidBody { IsKinematic = true });
        Collider collider = m_DeepHand.Add<BoxCollider>();
        m_Root.SetRigidBodiesKinematic(false);
        m_Root.SetRigidBodiesDrag(2);
        m_Root.SetRigidBodiesAngularDrag(3);
        m_Root.SetColliderEnable(false);

        Assert.Equal((false, 2f, 3f, false), (hidden.IsKinematic, hidden.Drag, hidden.AngularDrag, collider.Enabled));
        Helper.SetCollider(m_Root, true);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void ANewShaderSparesParticlesAndOtherUsersOfTheMaterial()
    {
        // Both renderers start with the same material. Writing the new shader straight into it
        // would also show on the particle emitter, so the check below covers two rules at once:
        // emitters are skipped, and a material in use elsewhere is left as it is.
        var shared = new Material { Shader = ShaderKind.Lit };
        Renderer skin = m_DeepHand.Add(new MeshRenderer { Material = shared });
        Renderer sparks = m_Arm.Add(new ParticleEmitter { Material = shared });
        Helper.SetShaderRecursively(m_Root.Transform, new Shader(ShaderKind.Unlit));

        Assert.Equal((ShaderKind.Unlit, ShaderKind.Lit), (skin.Material?.Shader, sparks.Material?.Shader));
    }
}
