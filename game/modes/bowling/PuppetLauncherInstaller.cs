using Skyramp.Game.App;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>Binds the scene's launcher.</summary>
public sealed class PuppetLauncherInstaller : InstancedObjectInstaller<LaunchPuppetManager>;
