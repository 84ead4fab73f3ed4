using Skyramp.Game.App;

namespace Skyramp.Game.Modes.City;

/// <summary>Binds the scene's drift counter set on the scene.</summary>
public sealed class DriftInstaller : InstancedObjectInstaller<DriftManager>;

/// <summary>Binds the scene's airtime counter set on the scene.</summary>
public sealed class ScoreInAirInstaller : InstancedObjectInstaller<ScoreManager>;
