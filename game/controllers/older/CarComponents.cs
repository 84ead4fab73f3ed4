using Skyramp.Engine;

namespace Skyramp.Game.Controllers.Older;

/// <summary>A kit car's parts, gathered once at creation so that the relay levels can switch them together.</summary>
public sealed class CarComponents : Component
{
    public DrovelVehicleController? drovelVehicleController;
    public ResetVehicle? resetVehicle;
    public PlayerInput? playerInput;
    public Rigidbody? rigidbody;
    public List<AudioSource> audioSources = [];

    protected override void Awake()
    {
        drovelVehicleController = GetComponent<DrovelVehicleController>();
        resetVehicle = GetComponent<ResetVehicle>();
        playerInput = GetComponent<PlayerInput>();
        rigidbody = GetComponent<Rigidbody>();
        audioSources = SceneObject.GetComponents<AudioSource>();
    }
}
