using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Garage;

/// <summary>
/// The garage's two exits: Play, to the mode the menu chose (copied once, when this is built), and the main menu,
/// which asks for an interstitial first. The garage opened for its own sake hides the Play panel.
/// </summary>
public sealed class GarageSceneTransition : IDisposable
{
    readonly Button _nextLevelButton;
    readonly Button _mainMeniButton;
    readonly Text _nextLevelText;
    readonly SceneObject _nextLevelPanel;
    readonly SceneLoader _sceneLoader;
    readonly SceneTransitionData _sceneTransitionData;
    readonly LevelType _selectedLevelType;

    public GarageSceneTransition(Button nextLevelButton, Button mainMeniButton, SceneTransitionData sceneTransitionData,
        Text nextLevelText, SceneObject nextLevelPanel, SceneLoader sceneLoader)
    {
        _nextLevelButton = nextLevelButton;
        _mainMeniButton = mainMeniButton;
        _nextLevelText = nextLevelText;
        _nextLevelPanel = nextLevelPanel;
        _sceneLoader = sceneLoader;
        _sceneTransitionData = sceneTransitionData;
        _selectedLevelType = sceneTransitionData.SelectedLevelType;
        _nextLevelButton.OnClick += LoadNextLevel;
        _mainMeniButton.OnClick += LoadMainMenu;
        SetCaption();
        Localization.LocaleChanged += OnLocaleChanged;
    }

    public LevelType GetNextLevel() => _selectedLevelType;

    /// <summary>The mode's scene, without an interstitial; training and the garage itself have none.</summary>
    public void LoadNextLevel()
    {
        var scene = _selectedLevelType switch
        {
            LevelType.Career => "Career",
            LevelType.Obbey => "Obbey",
            LevelType.City => "City",
            LevelType.Flight => "CharacterFlight",
            LevelType.Bowling => "Bowling",
            _ => null,
        };
        if (scene != null)
            _sceneLoader.LoadScene(scene, false, false);
    }

    public void LoadMainMenu() => _sceneLoader.LoadMainMenu(true);

    public void Dispose() => Localization.LocaleChanged -= OnLocaleChanged;

    void OnLocaleChanged(Locale locale) => SetCaption();

    void SetCaption()
    {
        if (_selectedLevelType == LevelType.Garage)
            _nextLevelPanel.SetActive(false);
        else
            _nextLevelText.Value = Localization.Get("UI", "Play");
    }
}
