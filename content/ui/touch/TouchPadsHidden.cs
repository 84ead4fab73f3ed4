using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Content;

/// <summary>
/// While this is on, the on-screen pads are faded out and let touches through: for a card that takes the screen
/// (a crash, a result) or a flight that the thumbs cannot steer. A set that comes up meanwhile is hidden too; when
/// this goes off, each set hidden gets back what it showed before.
/// </summary>
sealed class TouchPadsHidden : Component
{
    readonly List<(CanvasGroup Group, float Alpha, bool Blocks)> _hidden = [];

    protected override void OnEnable() => Hide();

    protected override void LateUpdate() => Hide();

    protected override void OnDisable()
    {
        foreach (var (group, alpha, blocks) in _hidden)
        {
            if (!group.Exists())
                continue;
            group.Alpha = alpha;
            group.BlocksRaycasts = blocks;
        }
        _hidden.Clear();
    }

    void Hide()
    {
        if (!Platform.IsMobile)
            return;
        foreach (var set in Scenes.FindComponents<MobileInputManager>())
        {
            var group = set.mobileInputContainer;
            if (_hidden.Exists(h => h.Group == group))
                continue;
            _hidden.Add((group, group.Alpha, group.BlocksRaycasts));
            group.Alpha = 0f;
            group.BlocksRaycasts = false;
        }
    }
}
