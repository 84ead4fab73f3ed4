using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Sdk;

namespace Skyramp.Game.App;

/// <summary>
/// The in-level sound toggle and home button. The toggle starts on in every scene, whatever the volume is; the
/// choice is not saved. The finish sequences switch this object off, which hides both controls.
/// </summary>
public sealed class AudioManager : Component
{
    const string GarageScene = "Garage";
    /// <summary>The older level picker, which has its own way home.</summary>
    const string SelectLevelScene = "_SelectLevel";

    public UiSprite? playSprite;
    public UiSprite? pauseSprite;
    public required Button audioButton;
    /// <summary>The object carrying the home button.</summary>
    public required SceneObject homeButton;
    public bool isPlaying = true;
    SceneLoader _sceneLoader = null!;
    AdsManager _adsManager = null!;
    GameRuntime? _runtime;

    /// <param name="saveLoadManager">Asked for by the scenes' composition; the toggle does not save its choice.</param>
    public void Construct(SaveLoadManager saveLoadManager, SceneLoader sceneLoader, AdsManager adsManager)
    {
        _sceneLoader = sceneLoader;
        _adsManager = adsManager;
    }

    protected override void Awake()
    {
        audioButton.OnClick += AudioSwitch;
        _runtime = GameRuntime.Current;
        if (_runtime != null)
            _runtime.SceneLoaded += OnSceneLoaded;
        SetupSceneBasedUI(Scenes.Active?.Name ?? "");
    }

    protected override void OnDestroy()
    {
        if (_runtime != null)
            _runtime.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>
    /// Points the home button at the main menu. Only this object's own listener is replaced: others on the same
    /// button, such as the analytics report of the press, stay.
    /// </summary>
    public void SetupSceneBasedUI(string sceneName)
    {
        if (homeButton.GetComponent<Button>() is not { } button)
            return;
        button.OnClick -= MainMenu;
        button.OnClick += MainMenu;
    }

    public void OnSceneLoaded(Scene scene)
    {
        SetupSceneBasedUI(scene.Name);
        homeButton.SetActive(scene.Name != SelectLevelScene);
    }

    public void AudioSwitch()
    {
        isPlaying = !isPlaying;
        if (audioButton.GetComponent<Image>() is { } image)
            image.Sprite = isPlaying ? playSprite : pauseSprite;
        if (isPlaying)
            PlayAudio();
        else
            PauseAudio();
    }

    public void PlayAudio() => KorvaSDK.Audio.Volume = 1f;

    public void PauseAudio() => KorvaSDK.Audio.Volume = 0f;

    public void Garage() => _ = _sceneLoader.LoadScene(GarageScene, autoLoadingScreenHide: false, advertStatus: false);

    public void MainMenu()
    {
        _adsManager.FullscreenAdvShow();
        _ = _sceneLoader.LoadMainMenu(advertStatus: true);
    }

    /// <summary>Hides both controls, for the older level flow's own end screens.</summary>
    public void ButtonsOff()
    {
        audioButton.SceneObject.SetActive(false);
        homeButton.SetActive(false);
    }
}
