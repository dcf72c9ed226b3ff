/*
 * Assembles one racer for a lane: a root with collider and body, the runner model on it, and the
 * things it may hold. Build creates the PlayerCtrl with most of its references, and AddArchery
 * then fills in the aim, bow and arrow, so it needs the finished component. The shadow follows,
 * and the marker for the player alone. Heights count from the feet, at the root's origin.
 */
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A racer with all that it may come to hold. The human runs the yellow lane.</summary>
public static class RacerTemplate
{
    /// <summary>
    /// Low enough for a ray from here to meet a hurdle, and high enough for one to find a trampoline in time.
    /// </summary>
    private const float RayHeight = 0.55f;

    private const float BodyRadius = 0.35f;

    /// <summary>
    /// The collider ends this far above the feet, which forgives a hop that only clips a hurdle with its toes.
    /// </summary>
    private const float ToeRoom = 0.2f;

    private const float Height = 1.9f;

    public static PlayerCtrl Build(ColorType lane)
    {
        bool isPlayer = lane == ColorType.Yellow;
        var root = new SceneObject($"{lane}") { Layer = RaceLayers.Racer }.Transform;
        // The capsule is 1.9 - 0.2 = 1.7 tall and centred at (1.9 + 0.2) / 2 = 1.05, so it reaches
        // from 0.2 to 1.9 above the feet.
        root.Object.Add(new CapsuleCollider
        {
            Radius = BodyRadius,
            Height = Height - ToeRoom,
            Center = Vector3.Up * (Height + ToeRoom) / 2,
        });
        root.Object.Add(new RigidBody { IsKinematic = true });

        // The human gets every skin to change between, a rival just the one at its lane's index,
        // so Skins.Rivals must be laid out by lane.
        var runner = new RunnerModel(root, isPlayer ? Skins.All : [Skins.Rivals[(int)lane]], lane);
        var hand = runner.RightHand;
        var racer = root.Object.Add(new PlayerCtrl
        {
            isPlayer = isPlayer,
            lineIndex = (int)lane,
            rayPoint = root.AddChild("RayPoint", At(0, RayHeight, 0)),
            model = runner.Root,
            _animator = runner.Animator,
            _skin = runner.SkinMaterials,
            crown = Hidden(root.AddModel("Crown", HeldItems.Crown(), Materials.Shiny()).Object
                .Add(new HoveringCrown { hips = runner[Joint.Hips], outfits = runner.Outfits })),
            items = [.. Enumerable.Range(0, ModelIcons.ItemChoices)
                .Select(item => Hidden(hand.AddModel("Poker", HeldItems.Poker(item))))],
            hitItems = [.. Enumerable.Range(0, ModelIcons.ItemChoices)
                .Select(item => MissileTemplates.Lob(hand, item))],
            darts = MissileTemplates.Dart(hand),
            golfClub = Hidden(hand.AddModel("Club", HeldItems.GolfClub())),
            hammer = Hidden(hand.AddModel("Mallet", HeldItems.Mallet())),
            riseBallPos = root.AddChild("RiseBallPos", At(0, 1.4f, 0.45f)),
            _lineRenderer = Line(root, "AimLine", width: 0.16f, endAlpha: 1),
        });
        // Hidden returns a SceneObject, but the field needs the renderer, so the line is switched
        // off here instead.
        racer._lineRenderer.Object.Active = false;
        AddArchery(racer);
        var shadow = BlobShadow.Build(root, 0.62f).Transform;
        root.Object.Add(new GroundShadow { racer = racer, shadow = shadow, hips = runner[Joint.Hips] });
        if (isPlayer)
            AddMarker(racer);
        return racer;
    }

    // The aim hangs on the root: the hammer leaves the model turned, and the bow can only pitch.
    private static void AddArchery(PlayerCtrl racer)
    {
        racer.arrowSpawn = racer.Transform.AddChild("ArrowSpawn", At(0, 1.15f, 0.1f));
        var nock = racer.arrowSpawn.AddChild("Nock");
        racer.drawLineProjection = nock.Object.Add(new DrawLineProjection
        {
            _line = Line(nock, "Preview", width: 0.11f, endAlpha: 0),
        });

        var bow = racer.arrowSpawn.AddModel("Bow", HeldItems.Bow(), at: At(0, 0, 0.62f));
        racer.arrow = bow.Transform.AddModel("Arrow", HeldItems.Arrow(), at: At(0, 0, 0.48f)).Object;
        var rest = new AnimationClip("Rest", 1, Loops: true, (_, _, _) => { });
        // Pulls the arrow back by up to 0.35 while time runs to _delay, then scales it to nothing.
        // At half the delay drawn is 0.5 and the arrow still shows; at the full delay drawn is 1
        // and the scale is 0.
        var loose = new AnimationClip("Loose", 1, Loops: false, (pose, time, _) =>
        {
            float drawn = time / PlayerArrowBallReadyState._delay;
            pose.Joints[0].Offset = Vector3.Back * (0.35f * Maths.Smooth(Maths.Clamp01(drawn)));
            pose.Joints[0].Scale = new Vector3(drawn < 1 ? 1 : 0);
        });
        // Joint 0 in the clips is the child named Arrow, so the two names must stay equal.
        bow.Object.Add(new Animator
        {
            Controller = new AnimatorController
            {
                Joints = ["Arrow"],
                Clips = [rest, loose],
                Choose = animator => animator.GetBool(PlayerCtrl.IsAttack) ? loose : rest,
            },
        });
        // This hides the arrow too, as the bow's child.
        racer.bow = Hidden(bow);
    }

    private static void AddMarker(PlayerCtrl racer)
    {
        Vector2[] arrow = [new(0, 0), new(0.5f, 0.55f), new(0.2f, 0.55f), new(0.2f, 1), new(-0.2f, 1),
            new(-0.2f, 0.55f), new(-0.5f, 0.55f)];
        // The ink copy runs from -0.13 to 1.08 against 0 to 1 and is wider, which leaves a rim all
        // round. Being thinner, 0.1 against 0.2, it stays behind the green faces.
        var shapes = new MeshBuilder()
            .Extrude(Palette.Green, default, arrow, 0.2f)
            .Extrude(Palette.Ink, At(0, -0.13f, 0).Scaled(1.3f, 1.21f, 1), arrow, 0.1f);
        racer.Transform.AddModel("Marker", shapes, Materials.Unlit(), At(0, 3.2f, 0))
            .Object.Add(new PlayerMarker { racer = racer });
    }

    /// <summary>
    /// An end alpha of 0 lets the bow's preview fade out, while 1 keeps the aim line's far end
    /// opaque.
    /// </summary>
    private static LineRenderer Line(Transform parent, string name, float width, float endAlpha) =>
        parent.AddChild(name).Object.Add(new LineRenderer
        {
            Width = width,
            StartColor = Palette.Purple,
            EndColor = Palette.Pink.WithAlpha(endAlpha),
        });

    /// <summary>
    /// Returns the object so that a part can be switched off inside an initializer.
    /// </summary>
    private static SceneObject Hidden(Component part)
    {
        part.Object.Active = false;
        return part.Object;
    }
}
