using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras;

/// <summary>The game's camera set in an empty scene, with a body to follow and an input whose look the test sets.</summary>
sealed class RigYard : IDisposable
{
    public RigYard()
    {
        Game = new EngineHarness(new SceneDefinition("Yard", _ =>
        {
            Manager = CameraSet.Build();
            var body = new SceneObject("Body");
            Target = new SceneObject("CameraTarget", body.Transform) { Position = new Vector3(0, 1.2f, 0) }.Transform;
        }));
        Game.Frames(1);
    }

    public EngineHarness Game { get; }
    public AllCameraManager Manager { get; private set; } = null!;
    public Transform Target { get; private set; } = null!;
    public EmptyInput Input { get; } = new();
    public Camera Camera => Manager.MainCamera!;

    public DefaultCameraController[] Rigs =>
        [Manager._characterCamera!, Manager._carCamera!, Manager._ragdollCamera!, Manager._flightCamera!, Manager._driftCamera!];

    public DefaultCameraController Set(AllCameraManager.CameraMode mode)
    {
        Do(() => Manager.SetCameraMode(mode, new Body(Target), Input));
        return Manager.RigOf(mode)!;
    }

    public void Do(Action action) => Game.Runtime.RunOnGameThread(action);

    /// <summary>Heading of the shown camera, degrees, and how far up it looks (the forward axis's height).</summary>
    public (float Yaw, float Up) View()
    {
        var f = Camera.Transform.Forward;
        return (MathF.Atan2(f.X, f.Z) * MathX.Rad2Deg, f.Y);
    }

    public void Dispose() => Game.Dispose();

    sealed class Body(Transform target) : ICameraTarget
    {
        public Transform GetCameraTarget() => target;
    }
}
