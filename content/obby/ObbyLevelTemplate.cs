using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Obby;

/// <summary>
/// Turns an obby level's description into its template: the parkour and the drive, the spawn points of the
/// player's hero and car, the ring volumes over the target, the two fall volumes, the car trampoline, the intro
/// fly-over, and the root carrying the level loop, the hero queue and the car balancer.
/// </summary>
public static class ObbyLevelTemplate
{
    /// <summary>Seconds of the intro's fly-over.</summary>
    public const float IntroSeconds = 9f;

    public static Template Of(ObbyLevel level) => new(level.Name, () => Build(level));

    static SceneObject Build(ObbyLevel level)
    {
        ObbyLayers.Register();
        var root = new SceneObject("ObbyLevel");
        var parkour = level.Parkour.Build();
        parkour.Root.Transform.SetParent(root.Transform);
        // Each stepping stone rings the first time the hero lands on it.
        foreach (var stone in parkour.Root.Transform.Children.Where(c => c.SceneObject.Name == ObbyCourse.StoneName))
            stone.SceneObject.AddComponent(new GroundController { _playerSoundContactKey = LevelAudio.StoneLanding });
        var drive = level.Drive(parkour.End).Build();
        drive.Place(root.Transform);

        var heroSpot = Spot(root, "CharacterSpawnPoint", level.Parkour.Origin + new Vector3(0f, 0.05f, 1.5f), Quaternion.Identity);
        var carMarker = drive.MarkersOf(MarkerKind.CarSpawn).First();
        var carSpot = Spot(root, "CarSpawnPoint", carMarker.Position + new Vector3(0f, 0.1f, 0f), carMarker.Rotation);
        RingVolumes(root, drive);
        if (level.CarTrampolineAt > 0f)
            PlaceCarTrampoline(root, drive, level.CarTrampolineAt);

        var lowest = MathF.Min(parkour.Lowest, drive.Route.Points.Min(p => p.Y));
        var centre = (level.Parkour.Origin + drive.Route.Points[^1]) * 0.5f;
        var carFall = FallVolume(root, "CarOutOfBounds", ObbyLayers.CarFall, centre with { Y = lowest - 25f });
        var heroFall = FallVolume(root, "HeroOutOfBounds", ObbyLayers.HeroFall, centre with { Y = lowest - 12f });

        var cutCam = new SceneObject("CutSceneCamera", root.Transform);
        cutCam.AddComponent(new VirtualCamera { Priority = 100, FieldOfView = 55f });
        var intro = new SceneObject("Intro", root.Transform);
        var timeline = intro.AddComponent(new TimilineScript { cutCam = cutCam });
        intro.AddComponent(new TimelinePlayer
        {
            Timeline = ObbyIntro.FlyOver(cutCam.Transform, level.Parkour.Origin, parkour.End, drive, timeline, IntroSeconds),
            PlayOnAwake = true,
        });

        root.AddComponent(new TransitionController { _playerCarPosition = carSpot, _playerCharacterPosition = heroSpot });
        var balancer = root.AddComponent(new CarBalancer
        {
            // Tame enough to land every kicker, lively enough to clear the gaps.
            acceleration = 16,
            maxSpeed = 70,
            maxTurnAngle = 30,
            springForce = 45000,
            springDamper = 5000,
        });
        // The side set: a fixed lens beside each jump of the drive. Its lens over the target would sit in the finish
        // confetti, so the car's own camera keeps the landing.
        var stuntSet = Scenes.Instantiate(Career.StuntCameraSets.For(drive)[0], parent: root.Transform);
        stuntSet.Transform.Find("Target")?.SceneObject.Destroy();
        var stuntCameras = new Game.Cameras.StuntCamerasController();
        stuntCameras.AddCamera([.. stuntSet.GetComponentsInChildren<Game.Cameras.StuntCamera>().Where(c => c.SceneObject.Name != "Target")]);
        var confetti = FinishConfetti.Place(drive.MarkersOf(MarkerKind.Target).First().Position, 14f);
        foreach (var c in confetti)
            c.Transform.SetParent(root.Transform);
        root.AddComponent(new LevelLoopControllerMini
        {
            _careerCarTriggerPrefab = RingSensorTemplate.Template,
            _boundsTrigger = carFall,
            _boundsTriggerCharacter = heroFall,
            _carBalancer = balancer,
            _timilineScript = timeline,
            _levelLoopView = new LevelLoopView { _finishParticles = confetti },
            _stuntCamerasController = stuntCameras,
            _obbeyLevelLoopConfig = new ObbeyLevelLoopConfig { _reward = level.Reward },
        });
        root.AddComponent(new ObbyCourseRoute { OnFoot = parkour.Route, Drive = [.. drive.Route.Points] });
        ObbyScenery.Place(root.Transform, level.Parkour.Palette, level.Parkour.Origin, drive.Route.Points[^1], lowest);
        ObbyScenery.Dress(root.Transform, level.Name, level.Parkour.Palette, parkour, drive);
        return root;
    }

    static Transform Spot(SceneObject root, string name, Vector3 at, Quaternion rotation)
    {
        var o = new SceneObject(name, root.Transform);
        o.Transform.SetPositionAndRotation(at, rotation);
        return o.Transform;
    }

    /// <summary>One volume per band over the target, on the rings' layer; any of them ends the level.</summary>
    static void RingVolumes(SceneObject root, CourseLayout drive)
    {
        DartsTarget.RegisterLayer();
        foreach (var marker in drive.MarkersOf(MarkerKind.Target))
        {
            var o = new SceneObject($"Ring {marker.Value}", root.Transform) { Layer = DartsTarget.Layer };
            o.Transform.SetPositionAndRotation(marker.Position, marker.Rotation);
            o.AddComponent(new BoxCollider { Size = marker.Size, IsTrigger = true });
            o.AddComponent(new RingTrigger { points = marker.Value });
        }
    }

    static void PlaceCarTrampoline(SceneObject root, CourseLayout drive, float distance)
    {
        var points = drive.Route.Points;
        var travelled = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            travelled += Vector3.Distance(points[i - 1], points[i]);
            if (travelled < distance)
                continue;
            var along = Vector3.Normalize(points[i] - points[i - 1]);
            var rotation = MathX.LookRotation(along with { Y = 0f }, Vector3.UnitY);
            // The route runs on the deck.
            var pad = ObbyProps.CarTrampoline(points[i], rotation, 12f);
            pad.Transform.SetParent(root.Transform);
            return;
        }
    }

    static OutOfBoundsTrigger FallVolume(SceneObject root, string name, int layer, Vector3 at)
    {
        var o = new SceneObject(name, root.Transform) { Layer = layer };
        o.Transform.Position = at;
        o.AddComponent(new BoxCollider { Size = new Vector3(3000f, 10f, 3000f), IsTrigger = true });
        return o.AddComponent<OutOfBoundsTrigger>();
    }
}
