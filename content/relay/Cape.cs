using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content.Relay;

/// <summary>
/// What makes a hero a superhero: a cape from the shoulders to the knees, in the look's accent colour, that flares
/// back as the hero runs. It hangs on the chest bone, so it follows the figure's every move.
/// </summary>
static class Cape
{
    const float Width = 0.46f;
    const float Length = 0.85f;

    public static void Add(Dictionary<string, SceneObject> bones, Vector4 colour)
    {
        var chest = bones[HeroBones.Chest].Transform;
        var pivot = new SceneObject("Cape", chest);
        // At the back of the shoulders; the cloth hangs down from here.
        pivot.Transform.LocalPosition = new Vector3(0f, 0.24f, -0.15f);
        var cloth = new MeshBuilder()
            .WithColor(Colors.Shade(colour, 0.8f))
            .BevelBox(new Vector3(0f, 0f, 0.02f), new Vector3(0.5f, 0.07f, 0.09f), 0.03f)
            .WithColor(colour)
            .Push(new Vector3(0f, -Length * 0.5f, 0f))
            .BevelBox(Vector3.Zero, new Vector3(Width, Length, 0.035f), 0.015f)
            .Pop()
            .WithColor(Colors.Shade(colour, 0.65f))
            .BevelBox(new Vector3(0f, -Length + 0.03f, -0.005f), new Vector3(Width + 0.02f, 0.06f, 0.045f), 0.015f);
        StaticMesh.Place("CapeMesh", cloth, parent: pivot.Transform);
        pivot.AddComponent<CapeFlare>();
    }
}

/// <summary>Swings the cape back with the hero's speed over the ground, and lets it settle when the hero stands.</summary>
sealed class CapeFlare : Component
{
    /// <summary>Degrees of flare per metre a second, and the most it flares.</summary>
    const float PerSpeed = 9f;
    const float MaxFlare = 55f;
    const float Rest = 6f;

    Vector3 _last;
    float _flare;
    bool _placed;

    protected override void LateUpdate()
    {
        var at = Transform.Position;
        var dt = Time.DeltaTime;
        if (!_placed || dt <= 0f)
        {
            _last = at;
            _placed = true;
            return;
        }
        var velocity = (at - _last) / dt;
        _last = at;
        var speed = new Vector2(velocity.X, velocity.Z).Length();
        var target = Rest + MathF.Min(MaxFlare, speed * PerSpeed);
        _flare += (target - _flare) * MathF.Min(1f, dt * 6f);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _flare * MathX.Deg2Rad);
    }
}
