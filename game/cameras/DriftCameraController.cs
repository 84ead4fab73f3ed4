namespace Skyramp.Game.Cameras;

/// <summary>
/// The drift rig never orbits: its virtual camera's own follow places it behind the sliding car. It still smooths
/// the lens and frees the cursor, whether or not rotation is stopped.
/// </summary>
public sealed class DriftCameraController : DefaultCameraController
{
    protected override void Update()
    {
        if (_isInputEnabled)
            ProcessInput();
        SmoothFov();
    }

    protected override void LateUpdate() { }
}
