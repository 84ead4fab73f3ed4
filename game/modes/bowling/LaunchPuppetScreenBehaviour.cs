using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// The launch screen: hidden until the car reaches the launch zone, then the launch button; while it is held the
/// button's idle look gives way to the power meter's fill; after the throw the screen hides again.
/// </summary>
public sealed class LaunchPuppetScreenBehaviour : Component
{
    /// <summary>The launch control's entries: 0 its press, 1 its release.</summary>
    public required EventTrigger LaunchEventTrigger;
    public required Image _sliderFillImg;
    /// <summary>The launch button's idle look.</summary>
    public required CanvasGroup _bottomBtn;
    /// <summary>Fill amount at meter 0 (x) and at meter 1 (y).</summary>
    public Vector2 _fillCircleBounds = new(0f, 1f);
    public required CanvasGroup _group;

    protected override void OnEnable() => ResetState();

    public void OnLaunchStateChanged(LaunchPuppetManager.LaunchState state)
    {
        switch (state)
        {
            case LaunchPuppetManager.LaunchState.NotLaunched:
                SetState(true);
                break;
            case LaunchPuppetManager.LaunchState.ReadyToLaunch:
                ToLaunchState();
                break;
            case LaunchPuppetManager.LaunchState.Launched:
                SetState(false);
                break;
        }
    }

    public void SetValue(float value) => _sliderFillImg.FillAmount = _fillCircleBounds.X + (_fillCircleBounds.Y - _fillCircleBounds.X) * value;

    /// <summary>Shows the whole screen and lets it take pointers, or hides it and lets them through.</summary>
    public void SetState(bool state)
    {
        _group.Alpha = state ? 1f : 0f;
        _group.Interactable = state;
        _group.BlocksRaycasts = state;
    }

    public void ToLaunchState()
    {
        _bottomBtn.Alpha = 0f;
        _sliderFillImg.SceneObject.SetActive(true);
    }

    public void ResetState()
    {
        _bottomBtn.Alpha = 1f;
        _sliderFillImg.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Wires the screen to <paramref name="launcher"/>: the control's press and release to the meter and the throw,
    /// the launch states and the meter's value to the screen.
    /// </summary>
    public void Bind(LaunchPuppetManager launcher)
    {
        LaunchEventTrigger.Triggers[0].Callback += launcher.OnLaunchPlayerBtnUp;
        LaunchEventTrigger.Triggers[1].Callback += launcher.OnBtnUntap;
        launcher.OnLaunchStateChanged += OnLaunchStateChanged;
        launcher.OnCurrentForceChanged += SetValue;
    }
}
