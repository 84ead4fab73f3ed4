using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>Puts a car's visible parts on its objects: the body, the tyres and the boost flame.</summary>
public static class CarModel
{
    /// <summary>Builds the body meshes as children of <paramref name="car"/>, the car's root; returns the body object.</summary>
    public static SceneObject AddBody(SceneObject car, CarLook look)
    {
        var body = new SceneObject("Body", car.Transform);
        var b = new MeshBuilder().WithColor(look.Paint);
        var bottom = look.GroundY + look.WheelRadius * 0.7f;
        var top = look.BodyCentre.Y + look.BodySize.Y * 0.5f;
        var beltline = bottom + (top - bottom) * 0.55f;
        b.BevelBox(new Vector3(0, (bottom + beltline) * 0.5f, 0), new Vector3(look.BodySize.X, beltline - bottom, look.BodySize.Z), 0.08f);
        b.Color = NoonPalette.Glass;
        b.BevelBox(new Vector3(0, (beltline + top) * 0.5f, -0.2f), new Vector3(look.BodySize.X * 0.85f, top - beltline, look.BodySize.Z * 0.5f), 0.1f);
        body.AddComponent(new MeshRenderer { Mesh = b.Build(look.Name + " Body") });
        return body;
    }

    /// <summary>
    /// Adds the tyre and rim under <paramref name="wheel"/>, its axle along local x. The car's code spins a wheel's
    /// first child, so call this before giving the wheel any other child.
    /// </summary>
    public static SceneObject AddTyre(SceneObject wheel, CarLook look)
    {
        if (wheel.Transform.ChildCount > 0)
            throw new InvalidOperationException($"The tyre must be the first child of '{wheel.Name}'");
        var tyre = new SceneObject("Tyre", wheel.Transform);
        var b = new MeshBuilder().WithColor(Colors.Hex("#2a2a30"));
        b.Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        b.Cylinder(new Vector3(0, -look.WheelWidth * 0.5f, 0), look.WheelRadius, look.WheelWidth, 16);
        b.Pop();
        tyre.AddComponent(new MeshRenderer { Mesh = b.Build(look.Name + " Tyre") });
        return tyre;
    }

    /// <summary>Adds the boost flame behind the car, switched off until the boost turns it on.</summary>
    public static SceneObject AddBoostFlame(SceneObject car, CarLook look)
    {
        var flame = new SceneObject("BoostFlame", car.Transform);
        flame.Transform.LocalPosition = look.ExhaustPosition;
        flame.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        flame.AddComponent(new ParticleSystem
        {
            Rate = 90,
            MinLifetime = 0.15f,
            MaxLifetime = 0.3f,
            MinSpeed = 4,
            MaxSpeed = 7,
            Spread = 8,
            StartColor = Colors.Hex("#fff07a"),
            EndColor = new Vector4(1f, 0.3f, 0.05f, 0f),
            StartSize = 0.35f,
            EndSize = 0.1f,
            WorldSpace = false,
        });
        flame.SetActive(false);
        return flame;
    }
}
