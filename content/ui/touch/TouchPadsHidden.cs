using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Content;

/// <summary>
/// While this is on, the on-screen pads are faded out and let touches through: for a card that takes the screen
/// (a crash, a result). With <see cref="Pads"/> given, only the pads of those names go, for a moment when the rest of
/// the set still works (a thrown hero is steered on the stick, but neither runs nor jumps). A set that comes up
/// meanwhile is hidden too; when this goes off, each set or pad hidden gets back what it showed before.
/// </summary>
sealed class TouchPadsHidden : Component
{
    public string[]? Pads { get; init; }

    readonly List<(CanvasGroup Group, float Alpha, bool Blocks)> _hidden = [];
    readonly List<SceneObject> _hiddenPads = [];
    readonly HashSet<MobileInputManager> _seen = [];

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
        foreach (var pad in _hiddenPads)
        {
            if (pad.Exists())
                pad.SetActive(true);
        }
        _hidden.Clear();
        _hiddenPads.Clear();
        _seen.Clear();
    }

    void Hide()
    {
        if (!Platform.IsMobile)
            return;
        foreach (var set in Scenes.FindComponents<MobileInputManager>())
        {
            if (!_seen.Add(set))
                continue;
            var group = set.mobileInputContainer;
            if (Pads == null)
            {
                _hidden.Add((group, group.Alpha, group.BlocksRaycasts));
                group.Alpha = 0f;
                group.BlocksRaycasts = false;
                continue;
            }
            foreach (var name in Pads)
            {
                if (group.Transform.Find(name)?.SceneObject is { ActiveSelf: true } pad)
                {
                    pad.SetActive(false);
                    _hiddenPads.Add(pad);
                }
            }
        }
    }
}
