using System.Globalization;
using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Courses;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Content.Career;

/// <summary>
/// Turns a level design into the level's template: a root named after the level number (its cars' presets are
/// found by that digit) carrying the level loop and the hero queue, the course, a spawn point for each hero and
/// car, the fall, boost and camera volumes of the course's markers, the target's ring volumes, the finish confetti,
/// the stunt cameras, and the design's scenery and extras; its last car, from level 2 on, is the reward car.
/// </summary>
public static class CareerLevelTemplate
{
    /// <summary>A car's spawn point stands this far above the deck, so it settles onto its wheels.</summary>
    const float CarLift = 0.7f;
    const float HeroLift = 0.1f;
    /// <summary>Seconds between a ring and the next hero.</summary>
    const float DelayBeforeSwitch = 4f;
    /// <summary>Every ring volume reaches this high above the deck, and each inner one this much higher again.</summary>
    const float RingReach = 0.6f;
    const float RingRise = 0.9f;

    public static Template Build(CareerLevelDesign design) =>
        new($"CareerLevel{design.Number}", () => Root(design));

    /// <summary>Hero catalogue ids, in queue order: each level starts at a different hero.</summary>
    public static string[] HeroIds(int number, int count) =>
        [.. Enumerable.Range(0, count).Select(i => HeroLooks.All[(number - 1 + i) % HeroLooks.All.Count].Name)];

    static SceneObject Root(CareerLevelDesign design)
    {
        var number = design.Number;
        var root = new SceneObject($"CareerLevel{number}");
        var layout = design.Place(root);

        var heroSpots = Spots(root, layout, MarkerKind.HeroSpawn, "HeroSpawn", HeroLift);
        var carSpots = Spots(root, layout, MarkerKind.CarSpawn, "CarSpawn", CarLift);
        var bounds = LevelVolumes.Place(root.Transform, layout);
        Rings(root, layout);
        var confetti = Confetti(root, layout);
        LastRampSpot(root, layout);

        var cameraParent = new SceneObject("StuntCameras", root.Transform).Transform;
        root.AddComponent(new CameraFactory { cameraPrefabs = StuntCameraSets.For(layout) });
        var manager = root.AddComponent(new CameraFactoryManager { cameraParent = cameraParent });
        var shake = root.AddComponent(new CameraShakeManager());

        root.AddComponent(new TransitionController());
        root.AddComponent(new CurrentHeroMarker());
        root.AddComponent(new LevelLoopController
        {
            _careerLevelLoopConfig = new CareerLevelLoopConfig
            {
                DesignLevelId = design.Name,
                CharacterIds = HeroIds(number, design.Heroes),
                VehiclesIds = [.. design.Cars],
                RewardsData = [new RewardData(RewardTypes.Money, (50 + 50 * number).ToString(CultureInfo.InvariantCulture))],
            },
            rewardAdCarPrefab = RewardBadgeTemplate.Template,
            _carsPosition = carSpots,
            _careerCarTriggerPrefab = RingSensorTemplate.Template,
            _characterPositions = heroSpots,
            _boundsTriggers = bounds,
            _levelLoopView = new LevelLoopView { _finishParticles = confetti },
            _cameraFactoryManager = manager,
            _cameraShakeManager = shake,
            _delayBeforeSwitch = DelayBeforeSwitch,
        });
        return root;
    }

    /// <summary>The name of the spot some way before the last ramp's lip, where the developer tools put a car.</summary>
    public const string LastRampSpotName = "LastRampSpot";

    static void LastRampSpot(SceneObject root, CourseLayout layout)
    {
        if (layout.Gaps.Count == 0)
            return;
        var (lip, landing) = layout.Gaps[^1];
        var back = new Vector3(lip.X - landing.X, 0, lip.Z - landing.Z);
        if (back.LengthSquared() < 1e-6f)
            return;
        var spot = new SceneObject(LastRampSpotName, root.Transform);
        spot.Transform.Position = lip + Vector3.Normalize(back) * 30f + Vector3.UnitY * 2f;
    }

    static Transform[] Spots(SceneObject root, CourseLayout layout, MarkerKind kind, string name, float lift) =>
        [.. layout.MarkersOf(kind).Select((m, i) =>
        {
            var spot = new SceneObject($"{name} {i}", root.Transform);
            // A marker's centre stands half its height over the deck.
            var foot = m.Position - Vector3.Transform(Vector3.UnitY, m.Rotation) * (m.Size.Y * 0.5f);
            spot.Transform.SetPositionAndRotation(foot + new Vector3(0f, lift, 0f), m.Rotation);
            return spot.Transform;
        })];

    /// <summary>
    /// One volume per band, centred on the target; inner bands reach higher, so a car coming down enters the band
    /// it falls onto before any band around it.
    /// </summary>
    static void Rings(SceneObject root, CourseLayout layout)
    {
        DartsTarget.RegisterLayer();
        var bands = layout.MarkersOf(MarkerKind.Target).ToArray();
        for (var i = 0; i < bands.Length; i++)
        {
            var band = bands[i];
            var height = RingReach + (bands.Length - 1 - i) * RingRise;
            var volume = new SceneObject($"Ring {band.Value}", root.Transform) { Layer = DartsTarget.Layer };
            // The marker stands a metre over the pad.
            volume.Transform.SetPositionAndRotation(band.Position - Vector3.Transform(Vector3.UnitY, band.Rotation), band.Rotation);
            volume.AddComponent(new CylinderCollider
            {
                IsTrigger = true,
                Radius = band.Size.X * 0.5f,
                Height = height,
                Center = new Vector3(0f, height * 0.5f, 0f),
            });
            volume.AddComponent(new RingTrigger { points = band.Value });
        }
    }

    static SceneObject[] Confetti(SceneObject root, CourseLayout layout)
    {
        var bands = layout.MarkersOf(MarkerKind.Target).ToArray();
        if (bands.Length == 0)
            return [];
        var outer = bands[^1];
        var cannons = FinishConfetti.Place(outer.Position - Vector3.UnitY, outer.Size.X * 0.5f + 2f);
        foreach (var cannon in cannons)
            cannon.Transform.SetParent(root.Transform);
        return cannons;
    }
}
