/*
 * Builds meshes and checks them by volume, bounds and skinning. The table of solids pairs each
 * build step with the volume it should enclose, and one theory runs through its keys. The other
 * tests follow a placement inside a group, and a copied model whose joint is moved.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;
using static Tern.Graphics.Placement;

namespace Tern.Tests;

public class MeshBuilderTests : EngineTest
{
    /// <summary>
    /// Enough segments to keep round solids within the 3 % tolerance of the exact volume.
    /// </summary>
    private const int Fine = 64;
    private const float Pi = MathF.PI;
    private static readonly Color s_White = Color.White;

    /// <summary>
    /// The volumes follow from the sizes. The capsule is a cylinder of 2π plus a sphere of 4π/3, so
    /// 10π/3. The tube's path is 10 long, so π * 0.1² * 10 = 0.1π. The concave outline is a 2 by 2
    /// square less a notch of area 1, so 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> s_Solids = new()
    {
        ["sphere"] = (b => b.Sphere(s_White, default, 1, Fine), Pi * 4 / 3),
        ["striped ellipsoid"] = (b => b.Ellipsoid(Paint.Stripes(s_White), default, new(1, 2, 3), Fine), Pi * 8),
        ["capsule"] = (b => b.Capsule(s_White, Vector3.Zero, new Vector3(0, -2, 0), 1, Fine), Pi * 10 / 3),
        ["cylinder"] = (b => b.Cylinder(s_White, default, 1, 2, Fine), Pi * 2),
        ["rounded cylinder"] = (b => b.RoundedCylinder(s_White, default, 1, 2, 0.05f, Fine), Pi * 2),
        ["cone"] = (b => b.Cone(s_White, default, 1, 3, Fine), Pi),
        ["torus"] = (b => b.Torus(s_White, default, 2, 0.5f, Fine, Fine), Pi * Pi),
        ["tube"] = (b => b.Tube(s_White, default, [Vector3.Zero, new(3, 0, 4), new(6, 0, 8)], 0.1f, Fine), Pi * 0.1f),
        ["box"] = (b => b.Box(s_White, default, new(1, 2, 3)), 6),
        ["rounded box"] = (b => b.RoundedBox(s_White, default, new(1, 2, 3), 0.1f), 5.93f),
        ["concave"] = (b => b.Extrude(s_White, default, [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 1), 3),
    };

    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    // A hole or a triangle that faces inwards changes the signed volume, the more the farther from the origin.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutAlsoWhenMirrored(string name)
    {
        (Action<MeshBuilder> build, float expected) = s_Solids[name];
        // Mirrored keeps the original and adds its reflection, hence twice the volume. If the
        // reflected triangles were not turned round, their volume would cancel the first half.
        Mesh mesh = new MeshBuilder().Mirrored(b => b.Group(At(9, 5, 7).Turned(20, 30, 40), build)).ToMesh();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is the triple
        // product of its corners divided by 6.
        float volume = mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2]))) / 6;
        Assert.Equal(2 * expected, volume, expected * 0.03f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void APlacementScalesThenTurnsThenMovesInsideItsGroup()
    {
        Bounds bounds = new MeshBuilder()
            .Group(At(0, 0, 10), b => b.Cone(s_White, At(1, 0, 0).Turned(90, 0, 0).Scaled(1, 3, 1), 0.5f, 1, 4))
            .ToMesh().Bounds;

        // Scaling first stretches the cone's height from 1 to 3, the turn lays it along +Z, and
        // the moves add 1 in X and 10 in Z, so Z runs from 10 to 13. Turning before scaling would
        // have stretched Y instead.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, -0.5f, 10), bounds.Min), 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(1.5f, 0.5f, 13), bounds.Max), 0.001f);
    }

    [Fact]
    public void ACopiedSkinFollowsItsOwnJoints()
    {
        var model = new SceneObject("Model");
        model.Transform.Position = new Vector3(5, 0, 0);
        // Vertices above the middle follow the second joint by half; the lower ones stay with the
        // first.
        Mesh mesh = new MeshBuilder().Bind(place => new JointWeight(0, 1, place.Y > 0 ? 0.5f : 0))
            .Box(s_White, default, new Vector3(2)).ToMesh();
        model.Add<SkinnedMeshRenderer>().Bind(mesh, model.Transform, new SceneObject("Top", model.Transform).Transform);

        SceneObject copy = model.Copy(new Vector3(0, 7, 0), Quaternion.Identity);
        copy.Transform.Children[0].LocalPosition = new Vector3(0, 4, 0);

        // The copy's joint rises by 4, so the top at half weight goes from 1 to 3. The bounds are
        // relative to the model, so the copy's own height of 7 does not appear.
        Assert.Equal(new Bounds(-Vector3.One, new(1, 3, 1)), copy.Require<SkinnedMeshRenderer>().Bend()?.Bounds);
        // Had the copy kept the first model's joints, this model would have bent instead.
        Assert.Equal(mesh.Bounds, model.Require<SkinnedMeshRenderer>().Bend()?.Bounds);
    }
}
