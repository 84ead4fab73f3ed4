using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The enter-car button, shown while the hero stands at a car, on every platform (it names the F key on a desktop).
/// The scene's UI root wires its click to the hero queue's entry.
/// </summary>
public sealed class PressFBanner : Component
{
    public required SceneObject _mobileButton;
    public Button? _button;

    public Button? Button => _button;

    public void Show() => _mobileButton.SetActive(true);

    public void Hide() => _mobileButton.SetActive(false);
}
