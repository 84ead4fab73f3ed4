/*
 * Builds the obby's props in code: a mesh from MeshBuilder, usually a trigger box, and the game
 * script that reacts to it. Pads and pick-ups carry their trigger themselves, while the helicopter
 * and the airplane wait with a disabled animator and are handed to the script of a separate sensor
 * lying across the way. The sweeper and the windmills run on their own, the first through a
 * repeated clip, the second through SailSpinner. Positions are worked out from a point on the way
 * at deck level, with +z as the running direction.
 */
using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Obby;

/// <summary>The obby's props: trampolines, pick-ups, the car trampoline, vehicles that take off near the hero, windmills.</summary>
static class ObbyProps
{
    /// <summary>
    /// These four colours are shared, so a change shows on several props: Rubber also colours the
    /// rotor, Spring and Metal the sweeper's stripes, Gold the wing and the sweeper's cap.
    /// </summary>
    static readonly Vector4 Rubber = Colors.Hex("#2b2d42");
    static readonly Vector4 Spring = Colors.Hex("#ff3d7f");
    static readonly Vector4 Gold = Colors.Hex("#ffd23f");
    static readonly Vector4 Metal = Colors.Hex("#d9dee8");

    /// <summary>A springy pad on the deck at <paramref name="at"/>; its volume sits just above it.</summary>
    public static SceneObject Trampoline(Transform parent, Vector3 at)
    {
        var o = new SceneObject("Trampoline", parent) { Layer = Layers.Trigger };
        o.Transform.Position = at;
        var mesh = new MeshBuilder();
        mesh.WithColor(Rubber).Cylinder(Vector3.Zero, 1.15f, 0.12f, 20);
        // Starts at 0.12, the top of the rubber disc, so the coloured face lies on it instead of
        // inside it.
        mesh.WithColor(Spring).Cylinder(new Vector3(0f, 0.12f, 0f), 0.95f, 0.04f, 20);
        mesh.WithColor(Gold).Torus(new Vector3(0f, 0.12f, 0f), 1.05f, 0.08f, 20, 6);
        o.AddComponent(new MeshRenderer { Mesh = mesh.Build("Trampoline"), Material = Material.Default });
        // Centre 0.4 with height 0.8 makes the volume reach from the deck to 0.8 m above it;
        // change both together or it sinks into the deck or floats.
        o.AddComponent(new BoxCollider { Size = new Vector3(2f, 0.8f, 2f), Center = new Vector3(0f, 0.4f, 0f), IsTrigger = true });
        o.AddComponent(new AudioSource { PlayOnAwake = false, SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 40f });
        o.AddComponent(new TrampolineObject { jumpMultiplier = 2f, clip = SoundBank.Jump });
        return o;
    }

    /// <summary>A spinning golden wing the hero runs through; it grants a double jump for a while.</summary>
    public static SceneObject DoubleJumpPickUp(Transform parent, Vector3 at)
    {
        var o = new SceneObject("DoubleJump", parent) { Layer = Layers.Trigger };
        // Lifting by 1.1, half the box's height of 2.2, rests the volume's underside on the deck,
        // so a running hero cannot pass below it.
        o.Transform.Position = at + new Vector3(0f, 1.1f, 0f);
        o.AddComponent(new BoxCollider { Size = new Vector3(4f, 2.2f, 1.2f), IsTrigger = true });
        o.AddComponent(new DoubleJumpObject { timeCount = 8f });
        // The visible wing is a child so that only it spins; turning the parent would swing the 4
        // m wide box out of line with the way.
        var spin = new SceneObject("Wing", o.Transform);
        var mesh = new MeshBuilder();
        mesh.WithColor(Gold).Icosphere(Vector3.Zero, 0.32f, 1);
        foreach (var side in new[] { -1f, 1f })
        {
            // The side factor mirrors the two halves in both offset and tilt. Each Push needs its
            // Pop, or the second half would be placed relative to the first.
            mesh.Push(new Vector3(side * 0.42f, 0.05f, 0f), MathX.FromEuler(0f, 0f, side * -20f));
            mesh.WithColor(Colors.Hex("#fff6c2")).BevelBox(Vector3.Zero, new Vector3(0.5f, 0.12f, 0.3f), 0.04f);
            mesh.Pop();
        }
        spin.AddComponent(new MeshRenderer { Mesh = mesh.Build("Wing"), Material = new Material { Emissive = new Vector3(0.35f, 0.3f, 0.1f) } });
        spin.AddComponent(new Spinner { Speed = 120f });
        return o;
    }

    /// <summary>A pad across the road that throws a car up as it drives over.</summary>
    public static SceneObject CarTrampoline(Vector3 at, Quaternion rotation, float width)
    {
        // Created without a parent: the caller attaches it to the level, as PlaceCarTrampoline
        // does after this returns.
        var o = new SceneObject("CarTrampoline") { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(at, rotation);
        var mesh = new MeshBuilder();
        mesh.WithColor(Rubber).BevelBox(new Vector3(0f, 0.06f, 0f), new Vector3(width, 0.12f, 5f), 0.04f);
        // Three stripes at z -1.5, 0 and 1.5. Their centre at 0.125 and thickness of 0.01 put the
        // underside at 0.12, flush with the top of the rubber.
        for (var i = -1; i <= 1; i++)
            mesh.WithColor(Spring).Box(new Vector3(0f, 0.125f, i * 1.5f), new Vector3(width - 0.6f, 0.01f, 0.5f));
        o.AddComponent(new MeshRenderer { Mesh = mesh.Build("CarTrampoline"), Material = Material.Default });
        o.AddComponent(new BoxCollider { Size = new Vector3(width, 1.5f, 5f), Center = new Vector3(0f, 0.75f, 0f), IsTrigger = true });
        // 9 m/s up whatever the car weighs, so light and heavy cars fly the same arc over the gap.
        o.AddComponent(new CarTrampoline { bounceForce = 9f, forceMode = ForceMode.VelocityChange });
        return o;
    }

    /// <summary>A helicopter on a pad beside the way; it lifts off and flies ahead when the hero comes near.</summary>
    public static void Helicopter(Transform parent, Vector3 at)
    {
        var craft = new SceneObject("Helicopter", parent);
        // The craft object holds the parking place, 9 m to the side, and the clip moves only its
        // child, whose keys start at zero. The child must keep the name Body, since the clip finds
        // it by that name.
        craft.Transform.Position = at + new Vector3(9f, -0.4f, 2f);
        var body = new SceneObject("Body", craft.Transform);
        var mesh = new MeshBuilder();
        mesh.WithColor(Colors.Hex("#e8323c")).Sphere(new Vector3(0f, 1.5f, 0f), 1.3f, 8, 14);
        mesh.WithColor(Colors.Hex("#9fdcff")).Sphere(new Vector3(0f, 1.7f, 0.7f), 0.85f, 6, 12);
        mesh.WithColor(Colors.Hex("#e8323c")).BevelBox(new Vector3(0f, 1.7f, -2.4f), new Vector3(0.35f, 0.35f, 3f), 0.1f);
        mesh.WithColor(Metal).Box(new Vector3(-0.8f, 0.15f, 0f), new Vector3(0.12f, 0.12f, 2.6f))
            .Box(new Vector3(0.8f, 0.15f, 0f), new Vector3(0.12f, 0.12f, 2.6f));
        body.AddComponent(new MeshRenderer { Mesh = mesh.Build("Helicopter"), Material = Material.Default });
        // A child of the body, so it climbs with the craft while spinning on its own; 2.9 is just
        // above the cabin, whose top is at 1.5 + 1.3 = 2.8.
        var rotor = new SceneObject("Rotor", body.Transform);
        rotor.Transform.LocalPosition = new Vector3(0f, 2.9f, 0f);
        rotor.AddComponent(new MeshRenderer
        {
            Mesh = new MeshBuilder().WithColor(Rubber).Box(Vector3.Zero, new Vector3(7f, 0.08f, 0.35f)).Box(Vector3.Zero, new Vector3(0.35f, 0.08f, 7f)).Build("Rotor"),
            Material = Material.Default,
        });
        rotor.AddComponent(new Spinner { Speed = 720f });
        // Rises straight up for 2 seconds before moving off. Measured from the sensor's point, it
        // is 5 m to the side and 17.6 m up after 5 seconds, since 9 - 4 = 5 and 18 - 0.4 = 17.6.
        var flight = new AnimationClip("Fly", 9f)
            .Move("Body", (0f, Vector3.Zero), (2f, new Vector3(0f, 6f, 0f)), (5f, new Vector3(-4f, 18f, 40f)), (9f, new Vector3(20f, 30f, 120f)));
        // The animator is off from the start, otherwise the flight would play before the hero is
        // near.
        craft.AddComponent(new Animator { Controller = FlightController(flight), SkeletonRoot = craft.Transform }).Enabled = false;
        Sensor(parent, at, "HelicopterSensor").AddComponent(new HelicopterScript { helicopter = craft });
    }

    /// <summary>An airplane that appears behind the hero and roars over the course when the hero comes near.</summary>
    public static void Airplane(Transform parent, Vector3 at)
    {
        var craft = new SceneObject("Airplane", parent);
        craft.Transform.Position = at + new Vector3(-30f, 14f, -40f);
        var body = new SceneObject("Body", craft.Transform);
        var mesh = new MeshBuilder();
        mesh.WithColor(Metal).BevelBox(Vector3.Zero, new Vector3(1.3f, 1.3f, 7f), 0.5f);
        mesh.WithColor(Colors.Hex("#2f7fe0")).BevelBox(new Vector3(0f, 0f, 0.3f), new Vector3(9f, 0.18f, 1.6f), 0.08f)
            .BevelBox(new Vector3(0f, 0.9f, -3f), new Vector3(0.16f, 1.6f, 1f), 0.06f)
            .BevelBox(new Vector3(0f, 0.2f, -3.1f), new Vector3(3.2f, 0.14f, 0.8f), 0.05f);
        mesh.WithColor(Colors.Hex("#9fdcff")).Sphere(new Vector3(0f, 0.5f, 1.8f), 0.55f, 6, 10);
        body.AddComponent(new MeshRenderer { Mesh = mesh.Build("Airplane"), Material = Material.Default });
        // Points the nose roughly along the flight, whose first leg goes 25 m right for 45 m
        // ahead, about 29 degrees. The clip has position keys only, so this rotation stays.
        body.Transform.LocalRotation = MathX.FromEuler(0f, 35f, 0f);
        // Added to the craft's place at (-30, 14, -40), the keys lead to (-5, 18, 5) after 3
        // seconds and (30, 28, 80) after 7, so the plane crosses above the way shortly after the
        // third second.
        var flight = new AnimationClip("Fly", 7f)
            .Move("Body", (0f, Vector3.Zero), (3f, new Vector3(25f, 4f, 45f)), (7f, new Vector3(60f, 14f, 120f)));
        craft.AddComponent(new Animator { Controller = FlightController(flight), SkeletonRoot = craft.Transform }).Enabled = false;
        // Hidden as well as stopped, unlike the helicopter, which stands in view. The sensor hangs
        // from the parent and not from the craft, so it stays active meanwhile.
        craft.SetActive(false);
        Sensor(parent, at, "AirplaneSensor").AddComponent(new AirPlaneActivate { airPlane = craft });
    }

    /// <summary>
    /// A striped arm at waist height that swings round a pillar beside the way, over the deck for a quarter of each
    /// turn; a hero it catches is knocked off. The pillar stands at <paramref name="pivot"/> on deck level.
    /// </summary>
    public static void Sweeper(Transform parent, Vector3 pivot, CoursePaint paint, float period)
    {
        // The tag matches the text given to InfiniteAnimation.StateFor for the clip's name below;
        // change both together. The root itself stays still and only the arm turns.
        var root = new SceneObject("Sweeper", parent) { Tag = "Obstacle" };
        root.Transform.Position = pivot;
        // The pillar runs from 8 m below the deck to 1.6 m above it, so its foot is out of sight
        // from the way.
        root.AddComponent(new MeshRenderer
        {
            Mesh = new MeshBuilder().WithColor(paint.Post).Cylinder(new Vector3(0f, -8f, 0f), 0.45f, 9.6f, 12)
                .WithColor(Gold).Cylinder(new Vector3(0f, 1.55f, 0f), 0.55f, 0.2f, 12).Build("SweeperPillar"),
            Material = Material.Default,
        });
        var arm = new SceneObject("SweeperArm", root.Transform) { Layer = Layers.Trigger };
        arm.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
        var mesh = new MeshBuilder();
        const int Stripes = 7;
        // Stripe widths follow from the reach, so the seven always fill the arm: centres run from
        // 0.5 to 6.5 stripes, edges from 0 to the full reach.
        var stripe = ObbyCourse.SweeperReach / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            mesh.WithColor(i % 2 == 0 ? Spring : Metal)
                .BevelBox(new Vector3(-(i + 0.5f) * stripe, 0f, 0f), new Vector3(stripe, 0.42f, 0.42f), 0.05f);
        }
        arm.AddComponent(new MeshRenderer { Mesh = mesh.Build("SweeperArm"), Material = Material.Default });
        // Covers the arm's whole length but is taller than the mesh: with the arm at 0.95 it spans
        // 0.5 to 1.4 m above the deck.
        arm.AddComponent(new BoxCollider
        {
            Center = new Vector3(-ObbyCourse.SweeperReach * 0.5f, 0f, 0f),
            Size = new Vector3(ObbyCourse.SweeperReach, 0.9f, 0.6f),
            IsTrigger = true,
        });
        arm.AddComponent(new SweeperKnock { Pivot = root.Transform });
        // One turn with growing yaw, replayed from the start each time it ends.
        var turn = new AnimationClip(InfiniteAnimation.StateFor("Obstacle"), period)
            .Rotate("SweeperArm", (0f, Vector3.Zero), (period * 0.25f, new Vector3(0f, 90f, 0f)), (period * 0.5f, new Vector3(0f, 180f, 0f)),
                (period * 0.75f, new Vector3(0f, 270f, 0f)), (period, new Vector3(0f, 360f, 0f)));
        // Quarter-turn keys keep the speed even: with a period of 6 a quarter takes 1.5 seconds,
        // so the arm is over the deck for 1.5 seconds and away for 4.5.
        var controller = new AnimatorController();
        controller.State(turn.Name, turn);
        root.AddComponent(new Animator { Controller = controller, SkeletonRoot = root.Transform });
        root.AddComponent<InfiniteAnimation>();
    }

    /// <summary>Windmills turning on both sides of the way: something to look at while running.</summary>
    public static void Windmills(Transform parent, Vector3 at, CoursePaint paint)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var mill = new SceneObject("Windmill", parent);
            mill.Transform.Position = at + new Vector3(side * 7f, -6f, 0f);
            mill.AddComponent(new MeshRenderer
            {
                Mesh = new MeshBuilder().WithColor(paint.Post).Cylinder(Vector3.Zero, 0.5f, 9f, 10).Build("Mast"),
                Material = Material.Default,
            });
            var sails = new SceneObject("Sails", mill.Transform);
            // The hub sits 0.7 m towards the way, 6.3 m from its middle and 2.6 m above it. Blades
            // reach 4.2 m from the hub, so their tips come within 2.1 m of the middle line; mind
            // this when widening the deck.
            sails.Transform.LocalPosition = new Vector3(-side * 0.7f, 8.6f, 0f);
            var mesh = new MeshBuilder();
            for (var i = 0; i < 4; i++)
            {
                mesh.Push(Vector3.Zero, MathX.FromEuler(0f, 0f, i * 90f));
                mesh.WithColor(i % 2 == 0 ? paint.RampA : paint.RampB).BevelBox(new Vector3(0f, 2.2f, 0f), new Vector3(0.9f, 4f, 0.12f), 0.05f);
                mesh.Pop();
            }
            sails.AddComponent(new MeshRenderer { Mesh = mesh.Build("Sails"), Material = Material.Default });
            sails.AddComponent(new SailSpinner { Speed = side * 60f });
        }
    }

    static AnimatorController FlightController(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.State("Fly", clip);
        return controller;
    }

    /// <summary>A volume across the way that the hero runs through.</summary>
    static SceneObject Sensor(Transform parent, Vector3 at, string name)
    {
        // Spans 5 m to either side and from 0.5 m below the deck to 3.5 m above it, so a jumping
        // hero is caught too. It ends 0.5 m before the given point, so a hero running along +z
        // meets it first.
        var o = new SceneObject(name, parent) { Layer = Layers.Trigger };
        o.Transform.Position = at + new Vector3(0f, 1.5f, -1f);
        o.AddComponent(new BoxCollider { Size = new Vector3(10f, 4f, 1f), IsTrigger = true });
        return o;
    }
}

/// <summary>Turns sails about the local z axis, in degrees per second of game time.</summary>
sealed class SailSpinner : Component
{
    public float Speed = 60f;

    /// <summary>
    /// The angle comes from the clock and is not added up per frame, so it does not depend on frame
    /// rate: at 60, 1.5 seconds gives 90 degrees. It replaces the whole local rotation, so any tilt
    /// set on the object is lost. A negative speed turns the other way.
    /// </summary>
    protected override void Update() => Transform.LocalRotation = MathX.FromEuler(0f, 0f, Time.GameTime * Speed);
}
