using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

public sealed partial class LevelLoopController
{
    const string CloneSuffix = "(Clone)";

    /// <summary>
    /// Spawns the heroes and cars of the configuration through the scope, each at the spawn point of its own index;
    /// an id without a template leaves its spawn point empty. Cars get the level's preset, and the reward car its badge.
    /// </summary>
    void Initialize()
    {
        var heroes = Spawn(_careerLevelLoopConfig.CharacterIds, _characterControllersPreset!.GetPrefab, _characterPositions);
        var cars = Spawn(_careerLevelLoopConfig.VehiclesIds, _carControllerPreset!.GetPrefab, _carsPosition);
        Log.Info("<color=blue>Прошло дальше</color>");
        var prefix = GetLevelPrefix();
        Log.Info("Using level prefix: " + prefix + " from gameObject: " + SceneObject.Name);
        foreach (var (car, spawn) in cars)
        {
            if (car.GetComponent<VehicleController>() is not { } vehicle)
                continue;
            var name = car.Name.Replace(CloneSuffix, "", StringComparison.Ordinal).Trim();
            Tune(vehicle, name, prefix);
            MarkRewardCar(vehicle, name, spawn);
        }
        foreach (var (hero, _) in heroes)
        {
            if (hero.GetComponent<CharacterComponents>() is { } components)
                _heroStarts[components] = (hero.Transform.Position, hero.Transform.Rotation);
        }
        _transitionController.SetCharacters(cars.Select(c => c.Object), heroes.Select(h => h.Object));
    }

    List<(SceneObject Object, Transform? Spawn)> Spawn(string[] ids, Func<string, Template?> find, Transform[] points)
    {
        var made = new List<(SceneObject, Transform?)>();
        for (var i = 0; i < ids.Length; i++)
        {
            if (find(ids[i]) is not { } template)
                continue;
            // A level with fewer spawn points than ids puts the rest at the level's own origin.
            var point = i < points.Length ? points[i] : null;
            var at = point ?? Transform;
            made.Add((_diContainer.InstantiateTemplate(template, at.Position, at.Rotation), point));
        }
        return made;
    }

    static void Tune(VehicleController car, string name, string prefix)
    {
        try
        {
            car.SetParameter(prefix);
            if (car.WasParameterSet())
                return;
            car.SetParameter(0);
            Log.Warning("No matching parameter found for vehicle " + name + " with level prefix " + prefix + ". Using default parameter 0");
        }
        catch (Exception e)
        {
            Log.Error("Error setting vehicle parameters: " + e.Message);
            car.SetParameter(0);
        }
    }

    void MarkRewardCar(VehicleController car, string name, Transform? spawn)
    {
        car.isRewarder = string.Equals(name, rewardCarName, StringComparison.OrdinalIgnoreCase);
        if (!car.isRewarder)
            return;
        Log.Info("Выбрана машина с ревардом: " + name);
        if (rewardAdCarPrefab == null || spawn == null)
        {
            Log.Warning("RewardAdCarPrefab не задан или индекс спавна некорректен");
            return;
        }
        var badge = Scenes.Instantiate(rewardAdCarPrefab, spawn.Position, spawn.Rotation, spawn);
        _transitionController.SetRewardUI(badge);
    }

    /// <summary>"CLevel_" and the first digit of the template object's name; only one digit is read.</summary>
    public string GetLevelPrefix()
    {
        var name = SceneObject.Name;
        foreach (var c in name)
        {
            if (!char.IsAsciiDigit(c))
                continue;
            Log.Info($"Found level number {c} in GameObject name: {name}");
            return PresetNames.CareerPrefix + c;
        }
        Log.Warning("No digit found in GameObject name: " + name + ", using default: " + DefaultLevelPrefix);
        return DefaultLevelPrefix;
    }
}
