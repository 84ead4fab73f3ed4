using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// Every hero's glider: the hero's own figure hanging face down under a wing in the hero's colours, on a capsule
/// mover (layer "Glider"), with the point the camera follows, the wind that streams past while sprinting, and a
/// small volume of its own that ends the run if it meets a car.
/// </summary>
public static class Gliders
{
    /// <summary>Half the wing's span, metres.</summary>
    const float HalfSpan = 2.6f;
    const float WingHeight = 1.55f;

    public static IReadOnlyList<CharacterData> All { get; } =
        [.. HeroLooks.All.Select(look => new CharacterData(look.Name, new Template(look.Name + "Glider", () => Build(look))))];

    /// <summary>The hero's glider flown by the input system's older controller, which is handed its camera rig apart.</summary>
    public static Template Twin(HeroLook look) => new(look.Name + "TwinGlider", () => Build(look, twin: true));

    static SceneObject Build(HeroLook look, bool twin = false)
    {
        var root = new SceneObject(look.Name + "Glider") { Layer = Layers.Glider };
        var model = new SceneObject("Model", root.Transform);
        HeroModel.Build(model.Transform, look);
        root.AddComponent(new CharacterMover { Radius = 0.45f, Height = 1.4f, Center = new Vector3(0f, 0.9f, 0f), StepOffset = 0f });
        root.AddComponent(new Animator { Controller = GliderPoses.Controller, SkeletonRoot = model.Transform });
        StaticMesh.Place("Wing", Wing(look), new Vector3(0f, WingHeight, 0.15f), parent: root.Transform);

        var target = new SceneObject("CameraTarget", root.Transform);
        target.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);

        var wind = new SceneObject("SprintWind", root.Transform);
        wind.Transform.LocalPosition = new Vector3(0f, 1f, 3f);
        var particles = wind.AddComponent(new ParticleSystem
        {
            Emitting = false,
            Rate = 70f,
            MinLifetime = 0.35f,
            MaxLifetime = 0.6f,
            MinSpeed = 14f,
            MaxSpeed = 20f,
            Spread = 8f,
            Shape = EmitterShape.Sphere,
            ShapeRadius = 2.2f,
            StartColor = new Vector4(1f, 1f, 1f, 0.75f),
            EndColor = new Vector4(0.85f, 0.93f, 1f, 0f),
            StartSize = 0.09f,
            EndSize = 0.04f,
            WorldSpace = false,
            Seed = 11,
        });
        // The streaks fly backwards past the hero, from in front of its head.
        wind.Transform.LocalRotation = MathX.FromEuler(0f, 180f, 0f);

        var crash = new SceneObject("GliderTrigger", root.Transform) { Layer = Layers.Sensor };
        crash.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        crash.AddComponent(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        crash.AddComponent(new Game.LevelLoop.TriggerComponent { _triggerLayer = Layers.Mask(Layers.Car) });

        if (twin)
            root.AddComponent(new FlightCharacterController { _cameraTarget = target.Transform, _sprintWindParticle = particles });
        else
            root.AddComponent(new CharacterFlightController { _cameraTarget = target.Transform, _sprintWindParticle = particles });
        return root;
    }

    /// <summary>A swept wing with a keel and a control bar, in the hero's top and accent colours.</summary>
    static MeshBuilder Wing(HeroLook look)
    {
        var b = new MeshBuilder();
        var top = new Vector3(0f, 0.12f, 0f);
        var nose = new Vector3(0f, 0.1f, 1.3f);
        for (var side = -1; side <= 1; side += 2)
        {
            var tip = new Vector3(side * HalfSpan, 0f, -0.7f);
            var tail = new Vector3(side * 0.5f, 0.06f, -1.1f);
            b.WithColor(side < 0 ? look.Top : look.Accent);
            b.Triangle(nose, tip, top, Vector3.UnitY);
            b.Triangle(top, tip, tail, Vector3.UnitY);
            b.Triangle(nose, top, tip, -Vector3.UnitY);
            b.Triangle(top, tail, tip, -Vector3.UnitY);
            b.WithColor(Colors.Hex("#2b2b33")).Cylinder(tip - new Vector3(0f, 0.04f, 0f), 0.05f, 0.08f, 6);
        }
        b.WithColor(Colors.Hex("#dfe3ea")).Box(new Vector3(0f, 0.02f, 0.1f), new Vector3(0.08f, 0.08f, 2.3f));
        // The triangle the hero holds: two uprights down from the keel and the bar between them.
        b.WithColor(Colors.Hex("#9aa3b8"));
        b.Box(new Vector3(-0.35f, -0.32f, 0.45f), new Vector3(0.04f, 0.7f, 0.04f));
        b.Box(new Vector3(0.35f, -0.32f, 0.45f), new Vector3(0.04f, 0.7f, 0.04f));
        b.Box(new Vector3(0f, -0.66f, 0.45f), new Vector3(0.8f, 0.04f, 0.04f));
        return b;
    }
}
