using System.Numerics;
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Older;

/// <summary>
/// Nitro canisters floating over a course, each given its own colour; the hero takes one by running through it.
/// </summary>
static class NitroCanisters
{
    public const string Name = "Nitro";
    static readonly Vector4[] Colours = [Colors.Hex("#ff3d7f"), Colors.Hex("#2fd3ff"), Colors.Hex("#ffd23f"), Colors.Hex("#7cff5a")];
    static readonly Lazy<Mesh> Shape = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.WithColor(Vector4.One).BevelBox(Vector3.Zero, new Vector3(0.5f, 0.8f, 0.5f), 0.12f);
        mesh.WithColor(Colors.Hex("#2b2d42")).Box(new Vector3(0f, 0.48f, 0f), new Vector3(0.22f, 0.16f, 0.22f));
        return mesh.Build("Nitro Canister");
    });

    /// <summary>
    /// One canister over every <paramref name="every"/>th point of the route, at chest height, short of the last
    /// points: the run ends at the gate, before them.
    /// </summary>
    public static void Place(SceneObject root, IReadOnlyList<ObbyWaypoint> route, int every = 3)
    {
        for (var i = every; i < route.Count - every; i += every)
        {
            var canister = new SceneObject(Name, root.Transform) { Tag = Name, Layer = Layers.Trigger };
            canister.Transform.Position = route[i].Position + new Vector3(0f, 1.1f, 0f);
            canister.AddComponent(new BoxCollider { Size = new Vector3(1.2f, 1.6f, 1.2f), IsTrigger = true });
            canister.AddComponent(new MeshRenderer { Mesh = Shape.Value, Material = Material.Default });
            canister.AddComponent(new ColorChanger { newColor = Colours[i / every % Colours.Length] });
            canister.AddComponent(new FlyingAnimation { _moveDistance = 0.4f, _duration = 1.2f });
            canister.AddComponent<NitroScript>();
        }
    }
}
