using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Content.Relay;

/// <summary>
/// Locks a kit car behind a rewarded ad: the lock itself on the car, an orange ring on the ground round it (the
/// template the lock puts under its car) and a floating "AD" sign over it, which a player standing by may clear
/// away with F.
/// </summary>
static class AdLockedCar
{
    /// <summary>The rewarded placement of the relay levels' locked cars.</summary>
    public const int Placement = 2;

    public static readonly Template Ring = new(RewardedCar.TransitionObjectPath, () =>
    {
        // Just above the road and under the kerb's top: where the ring reaches the roadside the kerb stands over it,
        // rather than the two lying in one plane and fighting for depth.
        var ring = new MeshBuilder().WithColor(Colors.Hex("#ff9d1c"))
            .Cylinder(new Vector3(0f, -0.68f, 0f), 3.3f, 0.04f, 32);
        return StaticMesh.Place("CarTransitionObject", ring, castShadows: false,
            material: new Material { Emissive = new Vector3(0.5f, 0.25f, 0.02f) });
    });

    public static void Register() => Resources.Register(RewardedCar.TransitionObjectPath, Ring);

    public static RewardedCar Lock(SceneObject car, Transform parent)
    {
        Register();
        var locked = car.AddComponent(new RewardedCar { ADid = Placement, requiredViews = 1 });
        // Once open it is a car like the others: the ring goes.
        locked.onUnlocked += () => car.Transform.Find(RewardedCar.TransitionObjectPath + "(Clone)")?.SceneObject.SetActive(false);
        var sign = new SceneObject("RewardedAdCar", parent);
        sign.Transform.Position = car.Transform.Position + new Vector3(0f, 3.2f, 0f);
        var face = new MeshBuilder().WithColor(Colors.Hex("#ff8c1a")).BevelBox(Vector3.Zero, new Vector3(2.2f, 1.1f, 0.25f), 0.12f)
            .WithColor(Colors.Hex("#ffffff"))
            .Push(new Vector3(0f, 0f, -0.14f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f))
            .Cone(Vector3.Zero, 0.32f, 0.02f, 3)
            .Pop();
        var visual = StaticMesh.Place("Sign", face, castShadows: false, material: new Material { Emissive = new Vector3(0.35f, 0.18f, 0.02f) },
            parent: sign.Transform);
        visual.AddComponent<SignBob>();
        // The marker's reach: someone standing at the car is inside it.
        var reach = new SceneObject("Reach", sign.Transform) { Layer = Layers.Trigger };
        reach.Transform.LocalPosition = new Vector3(0f, -2.5f, 0f);
        reach.AddComponent(new BoxCollider { Size = new Vector3(7f, 4f, 8f), IsTrigger = true });
        sign.AddComponent<RewardedAdCar>();
        return locked;
    }
}

/// <summary>Bobs the sign up and down and turns it, so it catches the eye from anywhere.</summary>
sealed class SignBob : Component
{
    protected override void Update()
    {
        var t = Time.GameTime;
        Transform.LocalPosition = new Vector3(0f, MathF.Sin(t * 2f) * 0.15f, 0f);
        Transform.LocalRotation = MathX.FromEuler(0f, t * 60f, 0f);
    }
}
