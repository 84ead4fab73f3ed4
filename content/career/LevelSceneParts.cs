using Skyramp.Content.Cameras;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Career;

/// <summary>The pieces that every scene playing a career level puts up the same way: sound, car reset and boost, scope services.</summary>
public static class LevelSceneParts
{
    public static SoundManager Sounds()
    {
        var sound = new SceneObject("SoundManager");
        return sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
    }

    /// <summary>The car reset behind <paramref name="resetButton"/> (shown while driving) and the boost button.</summary>
    public static (SceneObject Hud, CarRefresher Refresher, SpeedBoosterOnButton Booster) Hud(string name, SceneObject driving, Button resetButton)
    {
        var hud = new SceneObject(name);
        var refresher = hud.AddComponent(new CarRefresher { _refreshButton = driving, _button = resetButton });
        var booster = hud.AddComponent(new SpeedBoosterOnButton { boostMultiplier = 1.5f, _fovOnActive = 72f });
        return (hud, refresher, booster);
    }

    /// <summary>What the level's template asks of the scope besides the scene's own installer.</summary>
    public static void InstallLevelServices(SceneObject context, CarRefresher refresher, PressFBanner banner, SoundManager sounds)
    {
        context.AddComponent(new CareerUIInstaller { _carRefresher = refresher, _pressFBanner = banner });
        context.AddComponent(new SoundManagerInstaller { _refObject = sounds });
        context.AddComponent(new CarExplosionInstaller { _carExplosionPrefab = CarExplosionTemplate.Template });
        context.AddComponent(new LevelVehicleParameterMapperInstaller { _vehicleParameterMapper = new CareerLevelVehicleParameterMapper() });
        context.AddComponent<VehicleScoreTracker>();
    }
}
