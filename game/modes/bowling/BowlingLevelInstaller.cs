/*
 * Registers the bowling scene's own objects with the container, so that classes such as the
 * bootstrap and the game controller can be handed them through their Construct methods.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>The bowling scene's camera brain switch, game objects, rules, car reset and sounds.</summary>
public sealed class BowlingLevelInstaller : Installer
{
    public required CameraBrainController _brainController;
    public required BowlingGameController _bowlingGameController;
    public required BowlingGameManager _bowlingGameManager;
    public required BowlingGameConfig _bowlingGameConfig;
    public required CarRefresher _carRefresher;
    public required AudioConfig _bowlingAudioConfig;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_brainController);
        container.BindInstance(_bowlingGameController);
        container.BindInstance(_bowlingGameManager);
        // One config object serves several readers: the bootstrap takes level templates from it,
        // the game controller its round count and time limits.
        container.BindInstance(_bowlingGameConfig);
        container.BindInstance(_carRefresher);
        // Bound under the interface, so users ask for IAudioProvider and don't depend on the
        // config asset.
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(_bowlingAudioConfig));
    }
}
