/*
 * Registers the scene's own reset set and enter-car banner as ready instances, which the scope can
 * then pass to CareerUIRoot.Construct.
 */
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>The career screen's car reset and enter-car button.</summary>
public sealed class CareerUIInstaller : Installer
{
    public required CarRefresher _carRefresher;
    public required PressFBanner _pressFBanner;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_carRefresher);
        container.BindInstance(_pressFBanner);
    }
}
