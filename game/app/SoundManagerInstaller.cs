namespace Skyramp.Game.App;

/// <summary>Binds the scene's sound player set on the scene.</summary>
public sealed class SoundManagerInstaller : InstancedObjectInstaller<SoundManager>;
