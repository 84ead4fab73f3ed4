using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;

namespace Skyramp.Content;

/// <summary>
/// A developer yard for the camera rigs, opened with <c>--scene CameraCheck</c>: a block runs a loop between walls
/// and pillars while the camera follows it. Keys 1 to 5 pick the on-foot, car, ragdoll, glider and drift rigs, R eases
/// the rig back behind the block, and the mouse turns it. <c>--level</c> 1 to 5 picks a rig at start, so that an
/// unattended run can take a screenshot of each.
/// </summary>
public static class CameraCheck
{
    /// <summary>The rigs <c>--level</c> can pick at start, 1 to this.</summary>
    public const int Rigs = 5;

    /// <summary>Radius of the block's loop, metres.</summary>
    public const float LoopRadius = 14f;

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        var ground = StaticMesh.Place("Ground",
            new MeshBuilder().WithColor(Colors.Hex("#8fd46b")).Plane(Vector3.Zero, new Vector2(120f, 120f)), castShadows: false);
        ground.Layer = Layers.Ground;
        var groundCollider = new SceneObject("Ground Collider") { Layer = Layers.Ground };
        groundCollider.Transform.Position = new Vector3(0f, -0.5f, 0f);
        groundCollider.AddComponent(new BoxCollider { Size = new Vector3(120f, 1f, 120f) });
        BuildWalls();
        var manager = CameraSet.Build(new CameraSettings());
        var input = new SceneObject("Input").AddComponent<DesktopInput>();
        var runner = BuildRunner();
        new SceneObject("CameraCheckControls").AddComponent(new CameraCheckControls(manager, runner, input));
        BuildKeyCard();
    }

    static void BuildKeyCard()
    {
        var canvas = Canvas.Create("CameraCheckCanvas", 1280, 720);
        canvas.Expand = true;
        var card = canvas.Rect.Child("Keys").Anchor(0, 0, 760, 56, 16, 16);
        card.Pivot = new(0, 0);
        UiTheme.Panel(card, UiTheme.Card);
        UiTheme.Body(card.Child("Text").Stretch(left: 16, top: 8, right: 16, bottom: 8), "Text",
            "1 on foot   2 car   3 ragdoll   4 glider   5 drift   R recentre", 22, UiAlign.MiddleCenter);
    }

    /// <summary>Walls just outside the loop, where a camera behind the block would stand, and pillars inside it.</summary>
    static void BuildWalls()
    {
        var walls = new MeshBuilder();
        var wallColour = Colors.Hex("#f2e6d0");
        for (var i = 0; i < 6; i++)
        {
            var angle = i * 60f * MathX.Deg2Rad;
            var at = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * (LoopRadius + 1.5f);
            Solid(walls.WithColor(wallColour), $"Wall {i}", at + new Vector3(0, 2f, 0), new Vector3(7f, 4f, 0.6f), i * 60f);
        }
        for (var i = 0; i < 4; i++)
        {
            var angle = (i * 90f + 45f) * MathX.Deg2Rad;
            var at = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * (LoopRadius - 3.5f);
            Solid(walls.WithColor(Colors.Hex("#ff9f43")), $"Pillar {i}", at + new Vector3(0, 3f, 0), new Vector3(1.4f, 6f, 1.4f), 0f);
        }
        StaticMesh.Place("Walls", walls);
    }

    static void Solid(MeshBuilder mesh, string name, Vector3 centre, Vector3 size, float yaw)
    {
        var rotation = MathX.FromEuler(0f, yaw, 0f);
        mesh.Push(centre, rotation);
        mesh.BevelBox(Vector3.Zero, size, 0.08f);
        mesh.Pop();
        var o = new SceneObject(name);
        o.Transform.SetPositionAndRotation(centre, rotation);
        o.AddComponent(new BoxCollider { Size = size });
    }

    static CameraCheckRunner BuildRunner()
    {
        var o = StaticMesh.Place("Runner", new MeshBuilder()
            .WithColor(Colors.Hex("#3fc1ff")).BevelBox(new Vector3(0f, 0.9f, 0f), new Vector3(0.9f, 1.8f, 0.6f), 0.15f)
            .WithColor(Colors.Hex("#ffc93c")).BevelBox(new Vector3(0f, 1.45f, 0.32f), new Vector3(0.5f, 0.25f, 0.1f), 0.04f));
        o.Layer = Layers.Hero;
        o.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1.8f, 0.6f), Center = new Vector3(0f, 0.9f, 0f) });
        o.AddComponent(new Rigidbody { IsKinematic = true });
        var target = new SceneObject("CameraTarget", o.Transform);
        target.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        return o.AddComponent(new CameraCheckRunner(target.Transform));
    }
}
