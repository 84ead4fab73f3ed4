using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>The heroes of the first drive, each with its car sensor and its face for the hero queue.</summary>
static class PlayableHeroes
{
    static readonly Vector4[] Coats = [Colors.Hex("#ff5d73"), Colors.Hex("#3fc1ff")];

    public static Template Get(int index) => new($"Hero {index}", () => Build(index));

    static SceneObject Build(int index)
    {
        var root = new SceneObject($"Hero {index}") { Layer = Layers.Hero };
        var figure = new MeshBuilder().WithColor(Coats[index % Coats.Length])
            .BevelBox(new Vector3(0f, 0.95f, 0f), new Vector3(0.6f, 1.1f, 0.4f), 0.12f)
            .WithColor(Colors.Hex("#ffd7b0")).Sphere(new Vector3(0f, 1.6f, 0f), 0.25f);
        StaticMesh.Place("Figure", figure, parent: root.Transform);
        root.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        var controller = root.AddComponent(new DefaultPersonController());
        var sensor = new SceneObject("Sensor", root.Transform) { Layer = Layers.Sensor };
        sensor.AddComponent(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f), IsTrigger = true });
        var checker = sensor.AddComponent(new CarChecker());
        root.AddComponent(new CharacterComponents { _controller = controller, _carChecker = checker });
        return root;
    }
}
