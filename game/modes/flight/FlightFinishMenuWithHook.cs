using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The finish menu while the one-time hook is still to be taken: a new best of at most 18 s fills the hook's bar
/// once the record has been shown, and the hook then opens the bowling popup.
/// </summary>
public sealed class FlightFinishMenuWithHook : FlightDefaultFinishMenu
{
    /// <summary>The best time that takes the hook, seconds.</summary>
    public const float HookTime = 18f;

    public Text? _tryBeatRecordText;
    public required FlightHookMenu _flightHookMenu;

    public override void Initialize(float time, Transform canvasTransform)
    {
        DefaultInitialize(time);
        _flightHookMenu.Initialize(_tryAgainButton.SceneObject, _rewardButton.SceneObject, _receivedRewardButton);
        SaveRecord(time);
        Pay(canvasTransform, IsRecord && time <= HookTime ? _flightHookMenu.StartAnimation : null);
    }

    protected override void SetStaticLocalization()
    {
        base.SetStaticLocalization();
        Localize(_tryBeatRecordText, "Up to record in 18 s");
    }
}
