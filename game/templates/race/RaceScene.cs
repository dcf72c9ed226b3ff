/*
 * Registers the race's templates under string paths and assembles the scene from them. Register
 * supplies one builder for each path, and Build, registered as the Gaming scene, fetches most of
 * them through Place, which copies what it finds. RacerOf and PopOf keep the paths equal on both
 * sides. Register must have run before Build or Pops, because both require paths that it supplies.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Templates;

/// <summary>The "Gaming" scene. Its parts are templates, so that a new race only copies them.</summary>
public static class RaceScene
{
    /// <summary>
    /// Shared by the start model and the racers, so that moving it moves both together.
    /// </summary>
    private const float StartZ = -12;
    private const string World = "Race/World";
    private const string Finish = "Race/Finish";
    private const string Root = "Race/Root";

    /// <summary>The pop effects by lane.</summary>
    public static List<ParticleEmitter> Pops =>
        [.. Enum.GetValues<ColorType>().Select(lane => BuiltInResources.Require<ParticleEmitter>(PopOf(lane)))];

    /// <summary>
    /// A balloon's own pop effects by lane, at its model but beside it, so that hiding the burst model hides none.
    /// </summary>
    public static List<ParticleEmitter> PopsOf(Transform balloon, MeshRenderer model)
    {
        var pops = Effects.Pops(balloon);
        foreach (var pop in pops)
            pop.Transform.Position = model.Transform.Position;
        return pops;
    }

    public static void Register()
    {
        RaceLayers.Register();
        StationTemplates.Register();
        foreach (var lane in Enum.GetValues<ColorType>())
        {
            BuiltInResources.Register(RacerOf(lane), () => RacerTemplate.Build(lane).Object);
            // The lane's value indexes Palette.Lanes, so the enum and that list must keep the same
            // order.
            BuiltInResources.Register(PopOf(lane), () => Effects.Pop(Shelf(), Palette.Lanes[(int)lane]).Object);
        }
        BuiltInResources.Register(World, BuildWorld);
        BuiltInResources.Register(Finish, BuildFinish);
        BuiltInResources.Register(Root, BuildRoot);
        Scenes.Register(nameof(SceneEnum.Gaming), Build);
    }

    private static string RacerOf(ColorType lane) => $"Race/Racers/{lane}";

    private static string PopOf(ColorType lane) => $"Race/Pops/{lane}";

    private static Transform Shelf() => new SceneObject("Effects").Transform;

    /// <summary>
    /// Requires the template and copies it under the parent, if there is one. The copy takes the
    /// original's name, whatever Copy would have called it.
    /// </summary>
    private static T Place<T>(string template, Transform? parent = null) where T : Component
    {
        var original = BuiltInResources.Require<T>(template);
        var copy = original.Copy(parent);
        copy.Object.Name = original.Name;
        return copy;
    }

    private static void Build()
    {
        Place<Transform>(World);
        new SceneObject("Controller").Add(new SceneGameCtrller { gamePlayRoot = Place<GamePlayRoot>(Root) });

        var course = new SceneObject("Course");
        // The stations are the registered templates themselves, not copied here, while the finish
        // is a copy already placed under the course.
        course.Add(new ObsMgr
        {
            allObs = [.. Enum.GetValues<Station>()
                .Select(station => BuiltInResources.Require<ObsBase>(StationTemplates.PathOf(station)))],
            endObs = Place<ObsFinish>(Finish, course.Transform),
        });

        // Held as an array because it is read twice below. A lazy query would run Place again for
        // Single and put a second set of racers in the scene.
        PlayerCtrl[] racers = [.. Enum.GetValues<ColorType>().Select(lane => Place<PlayerCtrl>(RacerOf(lane)))];
        foreach (var racer in racers)
            racer.Transform.Position = new Vector3(Lanes.X(racer.lineIndex), 0, StartZ);
        // Single throws unless exactly one racer is the player, which holds because RacerTemplate
        // marks the yellow lane alone.
        RaceCameras.Build(racers.Single(racer => racer.isPlayer).Transform, course.Require<ObsMgr>().endObs.Transform);
    }

    private static SceneObject BuildWorld()
    {
        var world = new SceneObject("World");
        Surroundings.Build(world.Transform);
        StartModel.Build(world.Transform, StartZ);
        return world;
    }

    private static SceneObject BuildFinish()
    {
        var finish = new SceneObject("Finish");
        var model = FinishModel.Build(finish.Transform);
        (model.Tape.Object.Tag, model.Tape.Object.Layer) = (CommonData.FinishLine, RaceLayers.Line);
        model.Tape.Object.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * TrackModel.HalfWidth, 0.4f, 0.1f),
        });
        finish.Add(new ObsFinish { finishPoints = [.. model.Points], vfx = model.Confetti });
        return finish;
    }

    /// <summary>
    /// Materials follow Palette.Lanes and pops follow ColorType, so both lists go by lane only
    /// while those two agree.
    /// </summary>
    private static SceneObject BuildRoot() => new SceneObject(nameof(GamePlayRoot)).Add(new GamePlayRoot
    {
        colorMaterials = [.. Palette.Lanes.Select(BalloonModel.Material)],
        vfxs = Pops,
        hammerVfx = Effects.HammerBlow(Shelf()),
        riseBall = MissileTemplates.RiseBalloon(),
        golfItem = MissileTemplates.GolfShot(),
        arrowItem = MissileTemplates.Arrow(),
        pairItem = MissileTemplates.Pellet(),
    }).Object;
}
