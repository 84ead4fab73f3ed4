/*
 * Hands the scene's DriftUIRoot to the container, so that classes asking for it get that instance.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>The city HUD's binder.</summary>
public sealed class CityLevelUIInstaller : Installer
{
    public required DriftUIRoot driftUIRoot;

    public override void InstallBindings(Container container) => container.BindInstance(driftUIRoot);
}
