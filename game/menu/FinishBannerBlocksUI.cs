using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// The finish banner's column of blocks. Once the progress hook above the rewards has hidden or destroyed itself,
/// the rewards move up under a new top inset and become the last block, once.
/// </summary>
public sealed class FinishBannerBlocksUI : Component
{
    public SceneObject? _careerHookBlock;
    public required VerticalLayout _blocksLayout;
    public required LevelRewardsManager _rewardsManager;
    public int _lastBlockTopSpacing;
    bool _isLastBlock;

    protected override void Update()
    {
        if (_isLastBlock || (_careerHookBlock.Exists() && _careerHookBlock!.ActiveSelf))
            return;
        _blocksLayout.Padding = _blocksLayout.Padding with { Top = _lastBlockTopSpacing };
        // The banner is laid out again before it is drawn in this frame.
        _rewardsManager.OnLastElement();
        _isLastBlock = true;
    }
}
