using System.Numerics;
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>What a relay course is made of, for the scene that wires it.</summary>
sealed record RelayCourseParts(
    SceneObject Root,
    SceneObject[] Heroes,
    SceneObject[] Figures,
    CharacterSwitcherBase Switcher,
    SpeedBoosterBase[] Boosters,
    RelayFall[] Falls,
    TrickCameraSwitcher[] Tricks,
    Vector3 StuntSpot);

/// <summary>
/// A career design laid out as a relay: the course and its scenery, a row of caped heroes on the hero spots (the
/// first one walking, a stand-by figure on every other spot), the design's kit cars on the car spots with the last
/// one locked behind an ad, the guide arrow over the first car, boost pads, fall catchers, and the finish over the
/// target pad with its effects and the hand-over. With <c>twins</c> the hand-over and the boost pads are the kind
/// that reach the level's parts through the scene's <see cref="CareerGameManager"/>, for a level built from a template.
/// </summary>
static class RelayCourse
{
    const float CarLift = 0.7f;
    const float HeroLift = 0.1f;
    /// <summary>How high above the pad the finish reaches, metres.</summary>
    const float FinishHeight = 8f;

    public static RelayCourseParts Place(CareerLevelDesign design, bool twins)
    {
        var number = design.Number;
        var root = new SceneObject($"RelayLevel{number}");
        var layout = design.Place(root);

        var heroSpots = Spots(layout, MarkerKind.HeroSpawn, HeroLift);
        var carSpots = Spots(layout, MarkerKind.CarSpawn, CarLift);
        var ids = CareerLevelTemplate.HeroIds(number, Math.Min(design.Heroes, heroSpots.Length));
        var heroes = new SceneObject[ids.Length];
        var figures = new SceneObject[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            var look = HeroLooks.Get(ids[i]);
            var (at, turn) = heroSpots[i];
            heroes[i] = Superheroes.Place(look, at, turn, root.Transform);
            heroes[i].SetActive(i == 0);
            figures[i] = Superheroes.Figure(look, at, turn, root.Transform);
            figures[i].SetActive(i != 0);
        }

        var cars = new SceneObject[Math.Min(design.Cars.Count, carSpots.Length)];
        var row = Row(carSpots, cars.Length, design.Course().Width);
        for (var i = 0; i < cars.Length; i++)
        {
            var (at, turn) = row[i];
            cars[i] = Scenes.Instantiate(CarTemplates.GetKit(KitOf(design.Cars[i])), at, turn, root.Transform);
            cars[i].Tag = "Player";
        }
        AdLockedCar.Lock(cars[^1], root.Transform);
        var arrow = TrainingArrowLike(cars[0].Transform, root.Transform);
        arrow.AddComponent<ArrowPulse>();

        var boosters = layout.MarkersOf(MarkerKind.Boost)
            .Select(m => Volume(root, "SpeedBooster", m.Position, m.Rotation, m.Size))
            .Select(o => twins ? (SpeedBoosterBase)o.AddComponent<SSpeedBooster>() : o.AddComponent<SpeedBooster>())
            .ToArray();
        var falls = layout.MarkersOf(MarkerKind.OutOfBounds)
            .Select((m, i) => Volume(root, $"Fall {i}", m.Position, m.Rotation, m.Size).AddComponent<RelayFall>())
            .Append(Floor(root, layout).AddComponent<RelayFall>())
            .Concat(SceneryCatch.Under(root.Transform).Select(o => o.AddComponent<RelayFall>()))
            .ToArray();

        var (pad, padRadius) = Pad(layout);
        var confetti = new SceneObject("Confetti", root.Transform);
        foreach (var cannon in FinishConfetti.Place(pad, padRadius + 2f))
            cannon.Transform.SetParent(confetti.Transform);
        foreach (var cannon in confetti.Transform.Children.ToArray())
            cannon.SceneObject.SetActive(true);
        confetti.SetActive(false);
        var end = RelayEffects.FinishBurst(pad, root.Transform);

        var finish = Volume(root, "Finish", pad + new Vector3(0f, FinishHeight * 0.5f, 0f), Quaternion.Identity,
            new Vector3(padRadius * 2f, FinishHeight, padRadius * 2f));
        var switcherObject = new SceneObject("CharacterSwitcher", root.Transform);
        CharacterSwitcherBase switcher = twins
            ? switcherObject.AddComponent<SCharacterSwitcher>()
            : switcherObject.AddComponent<CharacterSwitcher>();
        switcher.endParticle = end;
        switcher.confettiParticle = confetti;
        finish.AddComponent(new RelayFinish { Switcher = switcher });

        var (tricks, stuntSpot) = StuntVolume(root, layout, twins);
        return new RelayCourseParts(root, heroes, figures, switcher, boosters, falls, tricks, stuntSpot);
    }

    /// <summary>
    /// A slow-motion volume over the middle of the last flight, and where its stunt camera stands: off to the side of
    /// the flight, a little above it.
    /// </summary>
    static (TrickCameraSwitcher[], Vector3) StuntVolume(SceneObject root, CourseLayout layout, bool twins)
    {
        var route = layout.Route;
        var last = route.Count - 1;
        while (last > 0 && !route.Airborne[last])
            last--;
        if (last == 0)
            return ([], route.Points[^1] + new Vector3(12f, 4f, 0f));
        var lip = last;
        while (lip > 0 && route.Airborne[lip - 1])
            lip--;
        var middle = route.Points[(lip + last) / 2];
        var way = Vector3.Normalize(route.Points[last] - route.Points[lip]);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, way));
        var length = Vector3.Distance(route.Points[lip], route.Points[last]);
        var volume = Volume(root, "StuntSlowMotion", middle, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z)),
            new Vector3(14f, 14f, MathF.Max(6f, length * 0.4f)));
        TrickCameraSwitcher trick = twins
            ? volume.AddComponent(new STrickCameraSwitcher { stuntCameraIndex = 0, startSlowMo = SlowMotion })
            : volume.AddComponent(new TrickCameraSwitcher { startSlowMo = SlowMotion });
        return ([trick], middle + side * 16f + new Vector3(0f, 3f, 0f));
    }

    /// <summary>The time scale inside a stunt volume.</summary>
    const float SlowMotion = 0.45f;

    /// <summary>Metres between two cars of the row, at most; and what the row keeps clear of the deck's edges.</summary>
    const float CarSpacing = 4.2f;
    const float EdgeRoom = 2.6f;

    /// <summary>
    /// Every car side by side across the deck, on the line of the front spots: a stopped car is as solid as a wall,
    /// so none may stand behind another, in the way of the one behind it or of a hero walking to it.
    /// </summary>
    static (Vector3 At, Quaternion Turn)[] Row((Vector3 At, Quaternion Turn)[] spots, int count, float deckWidth)
    {
        var spacing = count > 1 ? MathF.Min(CarSpacing, (deckWidth - EdgeRoom) / (count - 1)) : 0f;
        var (first, turn) = spots[0];
        var ahead = Vector3.Transform(Vector3.UnitZ, turn);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
        var front = spots.OrderByDescending(s => Vector3.Dot(s.At - first, ahead)).First().At;
        var line = spots.Where(s => MathF.Abs(Vector3.Dot(s.At - front, ahead)) < 1f).Select(s => s.At).ToArray();
        var centre = line.Aggregate(Vector3.Zero, (a, b) => a + b) / line.Length;
        return [.. Enumerable.Range(0, count).Select(i => (centre + right * ((i - (count - 1) * 0.5f) * spacing), turn))];
    }

    /// <summary>
    /// The kit of a design's car. The career's reward car is built for its boost, which a kit car has not: the relay
    /// locks a plain car behind its ad in its place.
    /// </summary>
    static string KitOf(string car) => car == CareerCatalogues.RewardCar ? "Picnic" : car;

    static (Vector3 At, Quaternion Turn)[] Spots(CourseLayout layout, MarkerKind kind, float lift) =>
        [.. layout.MarkersOf(kind).Select(m =>
        {
            // A marker's centre stands half its height over the deck.
            var foot = m.Position - Vector3.Transform(Vector3.UnitY, m.Rotation) * (m.Size.Y * 0.5f);
            return (foot + new Vector3(0f, lift, 0f), m.Rotation);
        })];

    /// <summary>The centre of the target pad's deck and the outer band's radius.</summary>
    static (Vector3, float) Pad(CourseLayout layout)
    {
        var outer = layout.MarkersOf(MarkerKind.Target).Last();
        // The band's marker stands a metre over the pad.
        return (outer.Position - Vector3.UnitY, outer.Size.X * 0.5f);
    }

    static SceneObject Volume(SceneObject root, string name, Vector3 at, Quaternion turn, Vector3 size)
    {
        var o = new SceneObject(name, root.Transform) { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(at, turn);
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }

    /// <summary>One wide catcher under the whole level, that nothing flying off sideways can miss.</summary>
    static SceneObject Floor(SceneObject root, CourseLayout layout)
    {
        var lowest = layout.MarkersOf(MarkerKind.OutOfBounds).Select(m => m.Position.Y).DefaultIfEmpty(layout.Route.Points.Min(p => p.Y) - 30f).Min();
        var centre = layout.Route.Points[0];
        return Volume(root, "Fall Floor", new Vector3(centre.X, lowest - 10f, centre.Z), Quaternion.Identity, new Vector3(5000f, 10f, 5000f));
    }

    /// <summary>The big glowing arrow over the first car, named as the level's guide arrow.</summary>
    static SceneObject TrainingArrowLike(Transform car, Transform parent)
    {
        var arrow = Training.TrainingArrow.Place(car, parent);
        arrow.Name = "ArrowCarTrain";
        return arrow;
    }
}
