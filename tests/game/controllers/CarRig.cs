using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers;

/// <summary>
/// One car of the game's own templates on a test world, driven by a scripted input under the default style,
/// stepped at 60 frames a second. Fails the test on any logged exception.
/// </summary>
sealed class CarRig : IDisposable
{
    readonly EngineHarness _harness;

    public CarRig(string car, Action build, Vector3 at, Quaternion? rotation = null)
    {
        _harness = new EngineHarness(new SceneDefinition("CarRig", _ => build()));
        Car = Scenes.Instantiate(CarTemplates.Get(car), at, rotation ?? Quaternion.Identity).GetComponent<VehicleController>()!;
        Car.InitializeControl(new CarDefaultLogic(Car, InputVariation.DefaultCarMobile));
        Car.SetInput(Input);
        Car.Enable();
    }

    public VehicleController Car { get; }
    public EmptyInput Input { get; } = new();
    public Rigidbody Body => Car.RigidBody;

    /// <summary>A flat slab, its top at y 0, its size in metres across x and along z.</summary>
    public static void Flat(float width = 400f, float length = 4000f, float z = 0f)
    {
        var o = new SceneObject("Ground") { Layer = Layers.Ground, Position = new Vector3(0f, -2f, z) };
        o.AddComponent(new BoxCollider { Size = new Vector3(width, 4f, length) });
    }

    public void Seconds(float seconds) => _harness.Seconds(seconds);

    public void Frames(int count, float dt = 1f / 60f) => _harness.Frames(count, dt);

    /// <summary>Runs until <paramref name="done"/> holds or <paramref name="seconds"/> pass; true when it held.</summary>
    public bool Until(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            if (done())
                return true;
            _harness.Frames(1);
        }
        return done();
    }

    public float SpeedKmh => Body.Velocity.Length() * 3.6f;

    public void Dispose() => _harness.Dispose();
}
