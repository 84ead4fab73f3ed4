using Skyramp.Autopilot;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Relay;

namespace Skyramp.Tests.Content.Relay;

/// <summary>
/// A relay level played on the keyboard and mouse as a person plays it: the first hero goes to the ad-locked car,
/// presses its ad button and drives it once the ad card has paid; each hero after takes the next car.
/// </summary>
static class RelayPlaythrough
{
    /// <summary>
    /// Plays course <paramref name="number"/> in the open scene until its finish banner shows; with <paramref name="touch"/>
    /// on the on-screen controls, as on a phone.
    /// </summary>
    public static RelayRunner Play(TestGame game, int number, float seconds = 300f, bool touch = false)
    {
        RelayRunner? run = null;
        Until(game, () => Scenes.FindComponent<CarTransition>() is { cars.Length: > 0 }, 5, "the cars were set up");
        var transition = Scenes.FindComponent<CarTransition>()!;
        var heroes = SuperheroesManager.Instance;
        var route = CareerLevelDesigns.Get(number).Layout().Route;
        var plan = transition.cars
            .OrderBy(car => car.GetComponent<RewardedCar>() == null)
            .Select(car => (car.Transform, car.GetComponent<RewardedCar>() != null ? "WatchAdButton" : "GetInButton"))
            .ToList();
        IRunHands hands = touch
            ? new TouchPilot(game.Runtime, game.Player, route.Speeds, route.Airborne)
            : new ClickToGetIn(new KeyboardPilot(game.Player), game.Player, game.Runtime.Ui);
        run = new RelayRunner(hands, game.Runtime.Ui,
            () => heroes.SuperHeroes.FirstOrDefault(h => h.ActiveInHierarchy)?.Transform,
            Scenes.Find("Main Camera")!.Transform, plan, route.Points)
        {
            Speeds = route.Speeds,
            Airborne = route.Airborne,
        };
        Until(game, () =>
        {
            run.Step();
            return game.Shows("FinishBanner");
        }, seconds, "the finish banner showed");
        return run;
    }

    public static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        for (var waited = 0f; !done(); waited += game.FrameSeconds)
        {
            if (waited > seconds)
                throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what} (scene '{game.Scene}')");
            game.Frames();
        }
    }
}
