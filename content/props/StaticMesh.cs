/*
 * Wraps a mesh in a new scene object with a renderer; the builder overload first builds the mesh
 * under the object's name, then hands over to the other.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Places built meshes in the scene as still objects.</summary>
static class StaticMesh
{
    public static SceneObject Place(string name, Mesh mesh, Vector3? position = null, bool castShadows = true,
        Material? material = null, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        // Relative to the parent if there is one, so a null position means the parent's own
        // origin.
        o.Transform.LocalPosition = position ?? Vector3.Zero;
        o.AddComponent(new MeshRenderer { Mesh = mesh, CastShadows = castShadows, Material = material ?? Material.Default });
        return o;
    }

    public static SceneObject Place(string name, MeshBuilder builder, Vector3? position = null, bool castShadows = true,
        Material? material = null, Transform? parent = null) =>
        Place(name, builder.Build(name), position, castShadows, material, parent);
}
