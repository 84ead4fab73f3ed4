using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// Lets the player steer by wheel or by arrows: the button swaps the two groups and shows which is on. The arrows
/// come first.
/// </summary>
public sealed class MobileInputWheelToArrowsSwitcher : Component
{
    public required UiSprite onWheelSprite;
    public required UiSprite offWheelSprite;
    public required SceneObject wheelButtons;
    public required SceneObject arrowButons;
    public required Button wheelButton;
    /// <summary>True while the wheel is the one in use.</summary>
    public bool isPlaying;

    protected override void Awake()
    {
        wheelButtons.SetActive(false);
        arrowButons.SetActive(true);
        wheelButton.OnClick += InputSwitch;
    }

    public void InputSwitch()
    {
        isPlaying = !isPlaying;
        if (wheelButton.GetComponent<Image>() is { } picture)
            picture.Sprite = isPlaying ? onWheelSprite : offWheelSprite;
        wheelButtons.SetActive(isPlaying);
        arrowButons.SetActive(!isPlaying);
    }
}
