/*
 * Checks the numbers that the highlight mask writes to its material for the hole around a target.
 * The constructor lays a shade with the mask over the lesson; each test then sets a target, steps
 * the host and reads the shader values back.
 */
using System.Numerics;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class GuideHighlightMaskTests : GuideTest
{
    private readonly Material m_Material = new() { Shader = ShaderKind.HoleMask };
    private readonly GuideHighlightMask m_Mask;

    public GuideHighlightMaskTests()
    {
        var shade = Lesson.UIRect.Fill("Shade").Object;
        // Added before the mask, which hands its material to the RawImage on the same object.
        shade.Add<RawImage>();
        m_Mask = shade.Add(new GuideHighlightMask { m_Material = m_Material });
    }

    [Fact]
    public void TheHoleFollowsItsTargetWithoutGarbage()
    {
        Assert.Same(m_Material, m_Mask.Require<RawImage>().Material);
        // Measured before there is a target, so that the same ten frames with one can be compared
        // with it.
        long idle = Garbage.Of(() => Host.Step(10));

        // On a canvas of 720 × 1280 the centre is 0.5 - 72/720 = 0.4 and 0.5 + 256/1280 = 0.7. The
        // corner value is half of the height: 0.5 × 0.049 = 0.0245.
        A.Place(Anchor.Center, new Vector2(-72, 256), new Vector2(144, 128));
        (m_Mask.target, m_Mask.shape, m_Mask.radiumRadio) = (A, GuideHighlightMask.Shape.CircleSquare, 0.5f);
        Assert.Equal(idle, Garbage.Of(() => Host.Step(10)));
        Near.Equal(new Vector2(0.4f, 0.7f), Floats("_CenterX", "_CenterY"));
        Near.Equal(new Vector2(0.098f, 0.049f), Floats("_Width", "_Height"), 1e-4f);
        Near.Equal(new Vector2(16f / 9, 0.0245f), Floats("_Radio", "_Radium"), 1e-4f);

        m_Mask.shape = GuideHighlightMask.Shape.Circle;
        A.Place(Anchor.Center, Vector2.Zero, Vector2.One);
        Host.Step();
        Near.Equal(new Vector2(0.5f, 0.5f), Floats("_CenterX", "_CenterY"));
        Near.Equal(new Vector2(2, 0.0245f), Floats("_Shape", "_Radium"), 1e-4f);
    }

    [Fact]
    public void InAScrollViewTheHoleEndsAtItsEdge()
    {
        var view = Lesson.UIRect.Box("List", 0, 0, 360, 256);
        view.Object.Add<ScrollView>();
        // The item reaches from 70 to 170, past the list's top at 128. The edge is the list in
        // screen shares: 0.5 ± 180/720 across and 0.5 ± 128/1280 upwards.
        m_Mask.target = view.Box("Item", 0, 120, 100, 100);
        Host.Step();
        var edge = m_Material.GetVector("_Edge");
        Assert.Equal(1, m_Material.GetFloat("_CheckEdge"));
        Assert.True(Vector4.Distance(new Vector4(0.25f, 0.4f, 0.75f, 0.6f), edge) < 1e-3f, $"{edge}");

        // A lies outside any scroll view, so the edge check must be switched off again.
        m_Mask.target = A;
        Host.Step();
        Assert.Equal(-1, m_Material.GetFloat("_CheckEdge"));
    }

    private Vector2 Floats(string x, string y) => new(m_Material.GetFloat(x), m_Material.GetFloat(y));
}
