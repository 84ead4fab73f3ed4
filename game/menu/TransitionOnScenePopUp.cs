using Skyramp.Game.App;

namespace Skyramp.Game.Menu;

/// <summary>A popup that offers a newly opened mode: its action goes to the garage with that mode chosen.</summary>
public sealed class TransitionOnScenePopUp : Popup
{
    public const string GarageScene = "Garage";

    public LevelType _levelType;
    SceneLoader _sceneLoader = null!;
    SceneTransitionData _sceneTransitionData = null!;

    public void Construct(SceneLoader sceneLoader, SceneTransitionData sceneTransitionData)
    {
        _sceneLoader = sceneLoader;
        _sceneTransitionData = sceneTransitionData;
    }

    /// <summary>The garage load asks for an interstitial first; it is started and not awaited.</summary>
    public override void OnAction()
    {
        _sceneTransitionData.SelectedLevelType = _levelType;
        _sceneTransitionData.MiniLevelIndex = 0;
        _ = _sceneLoader.LoadScene(GarageScene, autoLoadingScreenHide: false, advertStatus: true);
    }

    public override void OnClose() => SceneObject.Destroy();
}
