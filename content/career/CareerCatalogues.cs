using Skyramp.Content.Cars;
using Skyramp.Content.FirstDrive;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Career;

/// <summary>The heroes and cars a career level can spawn, by catalogue id (the hero's or car's name).</summary>
public static class CareerCatalogues
{
    public const string RewardCar = "RewardCar";

    public static CharacterControllersPreset Heroes { get; } = new()
    {
        ControllerDatas = [.. HeroLooks.All.Select((look, i) => new CharacterControllerData { Id = look.Name, Controller = PlayableHeroes.Get(i) })],
    };

    public static CarControllerPreset Cars { get; } = new()
    {
        ControllerDatas = [.. CarTemplates.Names.Select(name => new CarControllerData { Id = name, Controller = CarTemplates.Get(name) })],
    };
}

/// <summary>The badge over the reward car: this one is driven after an ad.</summary>
static class RewardBadgeTemplate
{
    public static Template Template { get; } = new("RewardAdCar", () =>
    {
        var holder = new SceneObject("RewardAdCar");
        RewardBadge.Place(holder.Transform);
        return holder;
    });
}
