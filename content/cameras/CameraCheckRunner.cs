using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Content.Cameras;

/// <summary>
/// Moves its kinematic body round the camera yard's loop in physics steps, facing where it goes, so the cameras
/// follow a body drawn at interpolated poses as a hero or a car is.
/// </summary>
sealed class CameraCheckRunner(Transform cameraTarget) : Component, ICameraTarget
{
    /// <summary>Metres per second along the loop.</summary>
    public float Speed { get; set; } = 7f;

    float _angle;

    public Transform GetCameraTarget() => cameraTarget;

    /// <summary>Heading of travel, degrees of yaw.</summary>
    public float Heading => _angle * MathX.Rad2Deg + 90f;

    protected override void Start() => Place();

    protected override void FixedUpdate()
    {
        _angle += Speed / CameraCheck.LoopRadius * Time.DeltaTime;
        Place();
    }

    void Place()
    {
        var body = GetComponent<Rigidbody>()!;
        body.MovePosition(new Vector3(MathF.Sin(_angle), 0f, MathF.Cos(_angle)) * CameraCheck.LoopRadius);
        body.MoveRotation(MathX.FromEuler(0f, Heading, 0f));
    }
}
