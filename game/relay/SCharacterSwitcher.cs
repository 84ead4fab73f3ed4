namespace Skyramp.Game.Relay;

/// <summary>The relay hand-over of a level built from a template: its collaborators come from the scene's <see cref="CareerGameManager"/>.</summary>
public sealed class SCharacterSwitcher : CharacterSwitcherBase
{
    protected override CarTransition? Transition => CareerGameManager.Instance.CarTransition;
    protected override SuperheroesManager? Heroes => CareerGameManager.Instance.SuperheroesManager;
    protected override FXActivatedOnFinish? Fx => CareerGameManager.Instance.FX;
}
