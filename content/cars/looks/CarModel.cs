using System.Collections.Concurrent;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>Puts a car's visible parts on its objects: the body, the tyres and the boost flame.</summary>
public static class CarModel
{
    /// <summary>
    /// Each look's meshes, built once: every car of a look shares them, so a car made in play (the next one in a
    /// showroom, a reset) builds nothing. A dent works on a car's own copy and leaves these as they are.
    /// </summary>
    static readonly ConcurrentDictionary<CarLook, (Mesh Shell, Mesh Lamps, Mesh Tyre, Mesh Flame)> Built = new();

    static (Mesh Shell, Mesh Lamps, Mesh Tyre, Mesh Flame) Meshes(CarLook look) => Built.GetOrAdd(look, Build);

    /// <summary>Builds the meshes of these looks now, as a scene loads, rather than when a car of one first shows.</summary>
    public static void Prepare(IEnumerable<CarLook> looks)
    {
        foreach (var look in looks)
            Meshes(look);
    }

    static (Mesh, Mesh, Mesh, Mesh) Build(CarLook look)
    {
        var (plan, extras, rim) = CarDesigns.For(look.Silhouette);
        var (shell, lamps) = CarBodyMesh.Build(look, plan, extras);
        return (shell, lamps, TyreMesh.Build(look, rim), FlameMesh(look));
    }

    /// <summary>
    /// Builds the body as a child "Body" of <paramref name="car"/>, the car's root: the painted shell, and its lamps on a
    /// child of their own, drawn unlit. A <see cref="MeshDenter"/> on the body dents both. Returns the body object.
    /// </summary>
    public static SceneObject AddBody(SceneObject car, CarLook look)
    {
        var (shell, lamps, _, _) = Meshes(look);
        var body = new SceneObject("Body", car.Transform);
        body.AddComponent(new MeshRenderer { Mesh = shell });
        var lampObject = new SceneObject("Lamps", body.Transform);
        lampObject.AddComponent(new MeshRenderer { Mesh = lamps, Material = LampMaterial, CastShadows = false });
        body.AddComponent<MeshDenter>();
        return body;
    }

    static readonly Material LampMaterial = new() { Unlit = true };

    /// <summary>
    /// Adds the tyre and rim under <paramref name="wheel"/>, its axle along local x. The car's code spins a wheel's
    /// first child, so call this before giving the wheel any other child.
    /// </summary>
    public static SceneObject AddTyre(SceneObject wheel, CarLook look)
    {
        if (wheel.Transform.ChildCount > 0)
            throw new InvalidOperationException($"The tyre must be the first child of '{wheel.Name}'");
        var tyre = new SceneObject("Tyre", wheel.Transform);
        tyre.AddComponent(new MeshRenderer { Mesh = Meshes(look).Tyre });
        return tyre;
    }

    /// <summary>
    /// Adds the boost flame behind the car: a glowing cone of fire with sparks streaming back, switched off until the
    /// boost turns it on. Returns the flame object.
    /// </summary>
    public static SceneObject AddBoostFlame(SceneObject car, CarLook look)
    {
        var flame = new SceneObject("BoostFlame", car.Transform);
        flame.Transform.LocalPosition = look.ExhaustPosition;
        var fire = new SceneObject("Fire", flame.Transform);
        fire.AddComponent(new MeshRenderer { Mesh = Meshes(look).Flame, Material = LampMaterial, CastShadows = false });
        var sparks = new SceneObject("Sparks", flame.Transform);
        sparks.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        sparks.AddComponent(new ParticleSystem
        {
            Rate = 70,
            MinLifetime = 0.15f,
            MaxLifetime = 0.35f,
            MinSpeed = 5,
            MaxSpeed = 9,
            Spread = 10,
            ShapeRadius = 0.12f,
            StartColor = Colors.Hex("#ffd84a"),
            EndColor = new Vector4(1f, 0.3f, 0.05f, 0f),
            StartSize = 0.32f,
            EndSize = 0.08f,
            MaxParticles = 60,
            Seed = 7,
        });
        flame.SetActive(false);
        return flame;
    }

    /// <summary>
    /// Adds the fire and black smoke of a wrecked car over its bonnet, switched off until the car is wrecked. Returns
    /// the object to switch on.
    /// </summary>
    public static SceneObject AddWreckFire(SceneObject car, CarLook look)
    {
        var wreck = new SceneObject("WreckFire", car.Transform);
        var bonnet = look.WheelPositions[0].Z;
        wreck.Transform.LocalPosition = new Vector3(0, look.BodyCentre.Y + look.BodySize.Y * 0.3f, bonnet);
        wreck.AddComponent(new ParticleSystem
        {
            Rate = 14,
            MinLifetime = 1.4f,
            MaxLifetime = 2.4f,
            MinSpeed = 1.2f,
            MaxSpeed = 2.2f,
            Spread = 18,
            ShapeRadius = 0.3f,
            StartColor = new Vector4(0.22f, 0.2f, 0.2f, 0.85f),
            EndColor = new Vector4(0.45f, 0.43f, 0.43f, 0f),
            StartSize = 0.5f,
            EndSize = 1.6f,
            Unlit = false,
            MaxParticles = 50,
            Seed = 11,
        });
        var fire = new SceneObject("Fire", wreck.Transform);
        fire.AddComponent(new ParticleSystem
        {
            Rate = 30,
            MinLifetime = 0.3f,
            MaxLifetime = 0.6f,
            MinSpeed = 0.8f,
            MaxSpeed = 1.8f,
            Spread = 12,
            ShapeRadius = 0.25f,
            Palette = [Colors.Hex("#ffd23f"), Colors.Hex("#ff8a1c"), Colors.Hex("#ff4f2d")],
            EndColor = new Vector4(1f, 0.3f, 0.1f, 0f),
            StartSize = 0.45f,
            EndSize = 0.1f,
            MaxParticles = 40,
            Seed = 12,
        });
        wreck.SetActive(false);
        return wreck;
    }

    /// <summary>The flame's cones, laid along −z with the tip away from the car.</summary>
    static Mesh FlameMesh(CarLook look)
    {
        var cone = new MeshBuilder();
        // Cones stand along y.
        cone.Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));
        cone.Color = Colors.Hex("#ff7a1a");
        cone.Cone(Vector3.Zero, 0.26f, 1.3f, 10);
        cone.Color = Colors.Hex("#fff3a0");
        cone.Cone(new Vector3(0, -0.02f, 0), 0.15f, 0.8f, 8);
        cone.Pop();
        return cone.Build(look.Name + " Flame");
    }
}
