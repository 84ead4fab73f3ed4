/*
 * Assembles a drivable-sized test body in one call: Place gathers the coloured pieces into a
 * single mesh, hangs that mesh, one box collider and the rigid body on a new object, and returns
 * the body for the caller to move.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// A stand-in car for the developer scenes: a rigid body with a career car's box (1.9 x 0.9 x 4.2 m, 1000 kg) and a
/// toy body over it, wheels tucked inside the box.
/// </summary>
static class DropBody
{
    public static Rigidbody Place(string name, Vector3 at)
    {
        var car = new SceneObject(name) { Layer = Layers.Car, Tag = "Player" };
        car.Transform.Position = at;
        var b = new MeshBuilder();
        b.WithColor(Colors.Hex("#ff3b3b")).BevelBox(new Vector3(0, 0.08f, 0), new Vector3(1.9f, 0.55f, 4.2f), 0.16f);
        b.WithColor(Colors.Hex("#ffffff")).BevelBox(new Vector3(0, 0.08f, 2.02f), new Vector3(1.5f, 0.2f, 0.2f), 0.05f);
        b.WithColor(Colors.Hex("#f5f5f5")).BevelBox(new Vector3(0, 0.52f, -0.25f), new Vector3(1.6f, 0.45f, 2.1f), 0.14f);
        b.WithColor(NoonPalette.Glass).BevelBox(new Vector3(0, 0.54f, -0.25f), new Vector3(1.64f, 0.32f, 1.8f), 0.08f);
        b.WithColor(Colors.Hex("#ffe88a")).Box(new Vector3(-0.6f, 0.12f, 2.11f), new Vector3(0.36f, 0.16f, 0.04f))
            .Box(new Vector3(0.6f, 0.12f, 2.11f), new Vector3(0.36f, 0.16f, 0.04f));
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        foreach (var (x, z) in new[] { (-0.86f, 1.35f), (0.86f, 1.35f), (-0.86f, -1.35f), (0.86f, -1.35f) })
        {
            b.Push(new Vector3(x, -0.02f, z), turn);
            // The turned cylinder lies along the axle and starts half its length off the pushed
            // point, so the 0.32 m tyre reaches 0.16 m to either side. The 0.36 m hub below then
            // shows 0.02 m past each tyre face.
            b.WithColor(Colors.Hex("#23242b")).Cylinder(new Vector3(0, -0.16f, 0), 0.36f, 0.32f, 14);
            b.WithColor(Colors.Hex("#d9dde6")).Cylinder(new Vector3(0, -0.18f, 0), 0.2f, 0.36f, 10);
            b.Pop();
        }
        car.AddComponent(new MeshRenderer { Mesh = b.Build(name), Material = Material.Default });
        // The box runs from 0.35 m below the origin to 0.55 m above it, so a car placed 0.35 m
        // over flat ground starts with its box just touching.
        car.AddComponent(new BoxCollider { Size = new Vector3(1.9f, 0.9f, 4.2f), Center = new Vector3(0, 0.1f, 0), Friction = 0.8f });
        return car.AddComponent(new Rigidbody { Mass = 1000f });
    }
}
