using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>Short ways to hang joints and meshes into a template.</summary>
public static class ModelTree
{
    /// <summary>Leaves a small thing out of views from further away.</summary>
    public static MeshRenderer DrawnWithin(this MeshRenderer model, float distance)
    {
        model.DrawDistance = distance;
        return model;
    }

    extension(Transform parent)
    {
        /// <summary>Adds an empty child: a joint, a socket or a group.</summary>
        public Transform AddChild(string name, Placement at = default)
        {
            Transform child = new SceneObject(name, parent).Transform;
            child.LocalPosition = at.Position;
            child.LocalRotation = at.Rotation;
            child.LocalScale = at.Scale;
            return child;
        }

        /// <summary>Adds a child that draws a mesh, as soft plastic unless a material is given.</summary>
        public MeshRenderer AddModel(string name, Mesh mesh, Material? material = null, Placement at = default) =>
            parent.AddChild(name, at).Object.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Materials.Toy(),
            });

        public MeshRenderer AddModel(
            string name, MeshBuilder shapes, Material? material = null, Placement at = default) =>
            parent.AddModel(name, shapes.ToMesh(name), material, at);
    }
}
