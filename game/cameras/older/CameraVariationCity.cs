namespace Skyramp.Game.Cameras.Older;

/// <summary>The older city camera: the cursor and the lens of the look camera, with no turning.</summary>
public sealed class CameraVariationCity : CameraLens
{
}
