/*
 * Passes the three references set in the scene to the base class, which runs the finish and the
 * hand-over and copes with any of them being null.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>The relay hand-over with its collaborators set in the scene.</summary>
public sealed class CharacterSwitcher : CharacterSwitcherBase
{
    public CarTransition? carTransition;
    public SuperheroesManager? superheroesManager;
    public FXActivatedOnFinish? _fxActivatedOnFinish;

    protected override CarTransition? Transition => carTransition;
    protected override SuperheroesManager? Heroes => superheroesManager;
    protected override FXActivatedOnFinish? Fx => _fxActivatedOnFinish;
}
