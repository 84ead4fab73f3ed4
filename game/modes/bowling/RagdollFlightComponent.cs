using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// The controls of a thrown ragdoll, on the root of every hero's ragdoll template: the player can only lean it
/// sideways in flight (world −x or +x), with the config's force. Pushes are shared out over the figure's bodies by
/// mass, so every part takes the same change of speed and the figure leaves and flies whole at any strength.
/// </summary>
public class RagdollFlightComponent : Component, IController, ICameraTarget
{
    /// <summary>The transform the ragdoll camera follows: the pelvis, not the root, which stays behind at the start.</summary>
    public Transform? CameraTarget;
    public IInput? Input;
    BowlingGameConfig? _config;
    List<Rigidbody>? _bodies;
    float _totalMass;

    public void Construct(BowlingGameConfig? gameConfig) => _config = gameConfig;

    public virtual InputVariation InputVariation => InputVariation.DefaultPersonMobile;

    IReadOnlyList<Rigidbody> Bodies
    {
        get
        {
            if (_bodies == null)
            {
                _bodies = SceneObject.GetComponentsInChildren<Rigidbody>(includeInactive: true);
                _totalMass = 0f;
                foreach (var body in _bodies)
                    _totalMass += body.Mass;
            }
            return _bodies;
        }
    }

    public virtual void SetInput(IInput input) => Input = input;

    public virtual T? GetComponentOnController<T>() where T : class => GetComponent<T>();

    public virtual void Enable() { }

    public virtual void Disable() { }

    public virtual Transform GetCameraTarget() => CameraTarget ?? Transform;

    /// <summary>
    /// Pushes the whole figure: a force or impulse is split over the bodies by mass (a push on each body in full
    /// would send the 5 kg head three times as fast as the 16 kg chest and stretch every joint on a hard throw);
    /// a change of speed or an acceleration is given to each body as it is.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode)
    {
        var bodies = Bodies;
        var byMass = mode is ForceMode.Force or ForceMode.Impulse && _totalMass > 0f;
        foreach (var body in bodies)
            body.AddForce(byMass ? force * (body.Mass / _totalMass) : force, mode);
    }

    /// <summary>Leans the figure sideways while the move input points left or right; how far it points does not matter.</summary>
    public virtual void Move()
    {
        if (Input is not { } input || _config == null || input.Move.X == 0f)
            return;
        AddForce(new Vector3(MathF.Sign(input.Move.X) * _config.RagdollMoveSpeed, 0f, 0f), ForceMode.Force);
    }

    // Forces are integrated per physics step; pushed once a frame, their effect would follow the frame rate.
    protected override void FixedUpdate() => Move();
}
