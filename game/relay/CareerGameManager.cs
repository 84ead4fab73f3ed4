using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Game.Relay;

/// <summary>The holder through which a templated relay level's `S` components reach the level's parts.</summary>
public sealed class CareerGameManager : Singleton<CareerGameManager>
{
    public SuperheroesManager? SuperheroesManager;
    public CameraSetController? CameraController;
    public CarTransition? CarTransition;
    public FXActivatedOnFinish? FX;
    public SceneObject? LoseBanner;
}
