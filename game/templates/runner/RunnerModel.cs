using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// The runner: about 2 units tall, facing +z, with its feet at the origin. It wears the first of its skins, until the
/// <see cref="Wardrobe"/> puts another on it. Dressed, it costs three draws.
/// </summary>
public sealed class RunnerModel
{
    private readonly Transform[] m_Joints;

    /// <param name="lane">Colours the shoes, whatever the skin.</param>
    public RunnerModel(Transform? parent, IReadOnlyList<Skin> skins, ColorType lane = ColorType.Yellow)
    {
        Root = new SceneObject("Runner", parent).Transform;
        m_Joints = Skeleton.Build(Root);
        RightHand = this[Joint.RightForearm].AddChild("Hand", At(Skeleton.Hand - Skeleton.Elbow).Turned(90, 0, 0));
        SkinMaterials = [.. skins.Select(skin => Materials.Toy(skin.Color))];

        AddPart(Wardrobe.BodyName, nameof(Figure.Body), Figure.Body);
        AddPart(nameof(Figure.Features), lane, shapes => Figure.Features(shapes, Palette.Lanes[(int)lane]));
        Outfits = [.. skins.Select((skin, id) => AddPart(Wardrobe.ClothesName(id), skin, skin.Outfit))];
        Wardrobe.Dress(Root, SkinMaterials, 0);

        var controller = SharedAssets.Get(nameof(RunnerClips), RunnerClips.CreateController);
        Animator = Root.Object.Add(new Animator { Controller = controller });
    }

    public Transform Root { get; }

    public Animator Animator { get; }

    /// <summary>The socket for held items. Its +z runs on along the forearm.</summary>
    public Transform RightHand { get; }

    /// <summary>The body's material by skin id.</summary>
    public List<Material> SkinMaterials { get; }

    /// <summary>The clothes by skin id.</summary>
    public List<SkinnedMeshRenderer> Outfits { get; }

    public Transform this[Joint joint] => m_Joints[(int)joint];

    private SkinnedMeshRenderer AddPart(string name, object meshKey, Action<MeshBuilder> build)
    {
        var part = Root.AddChild(name).Object.Add(new SkinnedMeshRenderer { Material = Materials.Toy() });
        part.Bind(SharedAssets.Mesh((nameof(RunnerModel), meshKey), build), m_Joints);
        return part;
    }
}
