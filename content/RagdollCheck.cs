using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// A developer yard for the ragdolls, opened with <c>--scene RagdollCheck</c>: every few seconds the next hero's
/// ragdoll, given the masses of the sample figure lying by the ramp, is thrown at the ramp, tumbles over its lip and
/// lands on the grass while the camera keeps it in view.
/// </summary>
public static class RagdollCheck
{
    /// <summary>Where each throw starts, and its velocity (m/s): along +z, at the ramp's foot.</summary>
    public static readonly Vector3 Start = new(0f, 3f, -14f);
    public static readonly Vector3 Throw = new(0f, 4f, 26f);

    const float RampSlope = 22f;

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        var ground = StaticMesh.Place("Ground",
            new MeshBuilder().WithColor(Colors.Hex("#8fd46b")).Plane(Vector3.Zero, new Vector2(200f, 200f)), castShadows: false);
        ground.Layer = Layers.Ground;
        var groundCollider = new SceneObject("Ground Collider") { Layer = Layers.Ground };
        groundCollider.Transform.Position = new Vector3(0f, -0.5f, 0f);
        groundCollider.AddComponent(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
        BuildRamp();
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(9f, 4f, -18f);
        camera.AddComponent<Camera>();
        // The yard's sample figure, lying beside the ramp's foot: each thrown figure is given its masses, part by part.
        var sample = HeroRagdoll.Build(HeroLooks.All[0]);
        sample.Name = "SampleRagdoll";
        // Not a thrown figure: the camera and anyone who looks for those by their tag pass it by.
        sample.Tag = "Untagged";
        sample.Transform.Position = new Vector3(-6f, 0.2f, -10f);
        var copy = new SceneObject("RagdollCopyMuscleSettings").AddComponent(new Game.Relay.RagdollCopyMuscleSettings
        {
            source = sample.GetComponent<Ragdoll>(),
        });
        new SceneObject("RagdollThrower").AddComponent(new RagdollThrower { View = camera.Transform, Copy = copy });
    }

    /// <summary>A 12 m long, 6 m wide ramp rising towards +z from the origin, its lip 4.5 m up, held up by a wall.</summary>
    static void BuildRamp()
    {
        const float Length = 12f, Width = 6f, Thickness = 1f;
        var rise = Length * MathF.Sin(RampSlope * MathX.Deg2Rad);
        var run = Length * MathF.Cos(RampSlope * MathX.Deg2Rad);
        var ramp = new SceneObject("Ramp") { Layer = Layers.Ground };
        // Centred half way up the slope, its top face on the slope.
        var up = new Vector3(0f, MathF.Cos(RampSlope * MathX.Deg2Rad), -MathF.Sin(RampSlope * MathX.Deg2Rad));
        ramp.Transform.Position = new Vector3(0f, rise * 0.5f, run * 0.5f) - up * (Thickness * 0.5f);
        ramp.Transform.EulerAngles = new Vector3(-RampSlope, 0f, 0f);
        ramp.AddComponent(new BoxCollider { Size = new Vector3(Width, Thickness, Length) });
        var mesh = new MeshBuilder().WithColor(Colors.Hex("#ffb648")).BevelBox(Vector3.Zero, new Vector3(Width, Thickness, Length), 0.1f);
        StaticMesh.Place("RampMesh", mesh, castShadows: true, parent: ramp.Transform);
        // A stripe down the middle so the slope reads at a glance.
        var stripe = new MeshBuilder().WithColor(Colors.Hex("#f7f3ea")).Box(new Vector3(0f, Thickness * 0.5f + 0.01f, 0f), new Vector3(0.4f, 0.02f, Length - 0.4f));
        StaticMesh.Place("RampStripe", stripe, castShadows: false, parent: ramp.Transform);
        // A wall holding up the lip, so the ramp stands on the grass.
        var wall = new SceneObject("RampWall") { Layer = Layers.Ground };
        // Its top stays under the slab, which is 1.1 m deep measured straight down.
        var wallHeight = rise - 1.2f;
        wall.Transform.Position = new Vector3(0f, wallHeight * 0.5f, run - 0.6f);
        wall.AddComponent(new BoxCollider { Size = new Vector3(Width, wallHeight, 0.8f) });
        StaticMesh.Place("RampWallMesh", new MeshBuilder().WithColor(Colors.Hex("#e0913a")).Box(Vector3.Zero, new Vector3(Width, wallHeight, 0.8f)),
            parent: wall.Transform);
    }
}
