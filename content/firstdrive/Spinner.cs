using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.FirstDrive;

/// <summary>Turns its object about the vertical axis and bobs it, so a badge over a car catches the eye.</summary>
sealed class Spinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 90f;
    Vector3 _rest;

    protected override void Start() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        var t = Time.GameTime;
        Transform.LocalRotation = MathX.FromEuler(0f, t * Speed, 0f);
        Transform.LocalPosition = _rest + new Vector3(0f, 0.15f * MathF.Sin(t * 2.2f), 0f);
    }
}
