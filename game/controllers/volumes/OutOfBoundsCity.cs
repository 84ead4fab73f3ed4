using Skyramp.Game.App;

namespace Skyramp.Game.Controllers;

/// <summary>A fall in the city reloads the city at once: no loading screen to wait on, no interstitial.</summary>
public sealed class OutOfBoundsCity : IOutOfBoundsLogic
{
    SceneLoader _sceneLoader = null!;

    public void Construct(SceneLoader sceneLoader) => _sceneLoader = sceneLoader;

    public void HandleLogic() => _ = _sceneLoader.LoadScene("City", true, false);
}
