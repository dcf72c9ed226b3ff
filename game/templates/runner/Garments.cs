/*
 * Adds clothing to a MeshBuilder through extension methods that return the builder, so that an
 * outfit can chain them. Each piece selects the joint that its shapes follow before adding them,
 * or relies on the piece it starts with, as Scarf does on Collar. Positions on the trunk and legs
 * are those of the standing figure, with +z to the front.
 */
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Palette;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The pieces that several outfits share.</summary>
public static class Garments
{
    extension(MeshBuilder shapes)
    {
        // The wrap covers the seat from its lowest point up to latitude -18, and a short tapered
        // tube covers the top of each leg.
        public MeshBuilder Shorts(Color color) => shapes.Wrap(color, -90, -18).OnBoth(Joint.RightLeg, leg => leg
            .Taper(color, At(0.145f, 0.53f, 0), 0.142f, 0.13f, 0.2f, 10));

        // Starts 3 degrees below the top edge of Shorts, and its ease of 0.12 against their 0.06
        // sets it outside them, so no gap shows.
        public MeshBuilder Belt(Color color) => shapes.Wrap(color, -21, -6, ease: 0.12f);

        /// <summary>A race number's patch, front and back.</summary>
        public MeshBuilder Bib() => shapes.On(Joint.Chest)
            .RoundedBox(White, At(0, 0.93f, 0), new(0.27f, 0.23f, 0.56f), 0.04f, 1)
            .Extrude(Navy, At(0, 0.925f, 0), Outline.Star(0.09f, 0.04f), 0.57f);

        public MeshBuilder Collar(Color color) =>
            shapes.On(Joint.Chest).Torus(color, At(0, 1.13f, 0), 0.2f, 0.07f, 12, 5);

        // The triangle is 0.55 deep and the trunk about 0.53, so it shows both in front and
        // behind.
        public MeshBuilder Scarf(Color color) => shapes.Collar(color)
            .Extrude(color, At(0, 1.12f, 0), [new(-0.16f, 0), new(0, -0.23f), new(0.16f, 0)], 0.55f);

        public MeshBuilder Buttons(Color color) => shapes.On(Joint.Chest)
            .Sphere(color, At(0, 0.98f, 0.255f), 0.04f, 6).Sphere(color, At(0, 0.86f, 0.27f), 0.04f, 6);

        // The pack's rear face is at -0.32 - 0.14 = -0.46, where the pocket is centred, so half of
        // the pocket's 0.08 stands out.
        public MeshBuilder Pack(Color color, Color pocket) => shapes.On(Joint.Chest)
            .RoundedBox(color, At(0, 0.9f, -0.32f), new(0.5f, 0.5f, 0.28f), 0.1f)
            .RoundedBox(pocket, At(0, 0.82f, -0.46f), new(0.3f, 0.18f, 0.08f), 0.03f, 1);

        /// <summary>A flared and pleated cloth with a lining, which streams out in a run.</summary>
        public MeshBuilder Cape(Color color, Color lining)
        {
            const float Degrees = 150;
            const int Pleats = 7;
            var hung = At(0, Skeleton.Nape.Y, -0.04f).Turned(-8, 180, 0).Scaled(1, 1, 0.8f);
            // Radius and height, from the hem up to the neck. The lining takes the same points in
            // reverse, which turns its faces the other way, so that the cape shows from both
            // sides.
            Vector2[] cloth = [new(0.56f, -0.8f), new(0.42f, -0.4f), new(0.31f, -0.1f), new(0.16f, 0.03f)];
            return shapes.Collar(color).On(Joint.Cape)
                .Lathe(Paint.Stripes(color, color.Darker(0.12f)), hung, cloth, Pleats, Degrees)
                .Lathe(lining, hung, [cloth[3], cloth[2], cloth[1], cloth[0]], Pleats, Degrees);
        }

        // The upper and lower wing tilt in opposite directions, so that they fan out.
        public MeshBuilder Wings(Color color) => shapes.On(Joint.Chest).Mirrored(side => side
            .Ellipsoid(color, At(0.44f, 1.12f, -0.3f).Turned(0, 15, 25), new(0.38f, 0.17f, 0.04f), 8)
            .Ellipsoid(color, At(0.34f, 0.88f, -0.3f).Turned(0, 15, -15), new(0.27f, 0.12f, 0.04f), 8));

        public MeshBuilder Bobtail(Color color, float radius) =>
            shapes.On(Joint.Hips).Sphere(color, At(0, 0.66f, -0.3f), radius, 10);

        /// <summary>Knotted behind, with two loose ends.</summary>
        public MeshBuilder Headband(Color color) => shapes.OnHead(head => head
            .Torus(color, At(0, 0.17f, 0).Turned(-14, 0, 0).Scaled(1.04f, 1.3f, 1), 0.415f, 0.055f, 20, 5)
            .Sphere(color, At(0, 0.07f, -0.48f), 0.09f, 8)
            .Mirrored(side => side
                .Ellipsoid(color, At(0.15f, -0.06f, -0.55f).Turned(20, 0, 42), new(0.08f, 0.22f, 0.035f), 8)));

        /// <summary>Worn backwards, so that its peak shows.</summary>
        public MeshBuilder Cap(Paint panels, Color peak) => shapes.OnHead(head => head
            .Group(At(0, 0.15f, -0.01f).Turned(-14, 0, 0), cap => cap
                .Dome(panels, At(0, 0, 0).Scaled(1.02f, 0.8f, 1), 0.465f, 18)
                .Ellipsoid(peak, At(0, 0.02f, -0.45f).Turned(10, 0, 0), new(0.3f, 0.04f, 0.3f), 12, 4)
                .Sphere(peak, At(0, 0.38f, 0), 0.06f, 6)));
    }
}
