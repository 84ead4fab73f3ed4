using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Content.Bowling;

/// <summary>
/// The giant alley, along +z and walled in on both sides: a run-up road from the spawn to the foul line with the
/// slow-motion launch zone and, right after it, the auto-launch volume across the whole road; then the lane between
/// two gutters, the pin deck and the pit. Its meshes are built once and shared by every load, so a throw's
/// reload only places them.
/// </summary>
public static class BowlingAlley
{
    /// <summary>Half the width between the walls, m.</summary>
    public const float HalfWidth = 6f;
    /// <summary>Half the lane's width; the gutters run from here to the walls.</summary>
    public const float LaneHalfWidth = 4f;
    public const float StartZ = -16f;
    public const float LaunchZoneStart = 98f;
    public const float LaunchZoneEnd = 124f;
    public const float AutoLaunchZ = 128f;
    public const float FoulZ = 134f;
    /// <summary>Where the head pin stands.</summary>
    public const float HeadPinZ = 160f;
    public const float DeckEnd = HeadPinZ + 9f;
    const float PitEnd = DeckEnd + 6f;
    const float WallHeight = 2.4f;
    const float GutterDepth = 0.6f;
    /// <summary>The alley stands on a plinth: the grass is this far below the lane, so the gutters and pit are sunk into it.</summary>
    const float GroundY = -3.6f;
    const float WallBottom = GroundY;
    const float WallCentre = (WallHeight + WallBottom) * 0.5f;
    const float WallSize = WallHeight - WallBottom;

    public static readonly Vector3 HeroSpawn = new(-3.5f, 0.1f, -4f);
    public static readonly Vector3 CarSpawn = new(0f, 0.9f, 4f);

    /// <summary>The run-up's centre line, for anyone who drives it: from the car to the foul line.</summary>
    public static IReadOnlyList<Vector3> Route { get; } = [.. Enumerable.Range(0, 14).Select(i => new Vector3(0f, 0f, CarSpawn.Z + i * 10f))];

    /// <summary>The run-up, built at each load by the bowling start-up: spawn points, the hero's pen and the launch zone.</summary>
    public static readonly Template Level = new("BowlingLevel", BuildLevel);

    static SceneObject BuildLevel()
    {
        var root = new SceneObject("BowlingLevel");
        var car = Point("CarSpawnPoint", CarSpawn, root.Transform);
        var hero = Point("CharacterSpawnPoint", HeroSpawn, root.Transform);

        // A low fence behind the car, so that the hero walks round to the door rather than off the run-up's back.
        var pen = new SceneObject("PlayerColliders", root.Transform) { Layer = Layers.Ground };
        pen.Transform.Position = new Vector3(0f, 0.6f, -12f);
        pen.AddComponent(new BoxCollider { Size = new Vector3(HalfWidth * 2f, 1.2f, 0.4f) });

        var zone = new SceneObject("PuppetLaunchCollider", root.Transform) { Layer = Layers.Trigger };
        zone.Transform.Position = new Vector3(0f, 3f, (LaunchZoneStart + LaunchZoneEnd) * 0.5f);
        zone.AddComponent(new BoxCollider { Size = new Vector3(HalfWidth * 2f, 6f, LaunchZoneEnd - LaunchZoneStart), IsTrigger = true });
        var launch = zone.AddComponent(new CarUniversalColliderTrigger { _triggerObjectLayerIndex = Layers.Car });
        // Wall to wall and high, so that no car passes it without a throw.
        var auto = new SceneObject("AutoLaunchCollider", root.Transform) { Layer = Layers.Trigger };
        auto.Transform.Position = new Vector3(0f, 3f, AutoLaunchZ);
        auto.AddComponent(new BoxCollider { Size = new Vector3(HalfWidth * 2f, 6f, 2f), IsTrigger = true });
        auto.AddComponent(new AutoLaunchCollider { _carLayerIndex = Layers.Car });

        root.AddComponent(new BowlingLevelDataContainer
        {
            PuppetLaunchCollider = launch,
            PlayerColliders = pen,
            CarSpawnPoint = car,
            CharacterSpawnPoint = hero,
        });
        return root;
    }

    /// <summary>The alley's still parts: surfaces with their colliders, walls, paint and the dressing around it.</summary>
    public static void Place()
    {
        StaticMesh.Place("AlleyGround", Meshes.Value.Ground, castShadows: false).Layer = Layers.Ground;
        StaticMesh.Place("Alley", Meshes.Value.Alley).Layer = Layers.Ground;
        StaticMesh.Place("AlleyPaint", Meshes.Value.Paint, castShadows: false);
        StaticMesh.Place("AlleyDressing", Meshes.Value.Dressing);
        // Road and lane are one surface, so nothing catches on a seam at the foul line.
        Solid("RunUpAndLane", new Vector3(0f, -0.25f, (StartZ + DeckEnd) * 0.5f), new Vector3(LaneHalfWidth * 2f, 0.5f, DeckEnd - StartZ));
        foreach (var side in new[] { -1f, 1f })
        {
            var gutterCentre = side * (LaneHalfWidth + HalfWidth) * 0.5f;
            // The run-up is full width up to the foul line; beyond it the gutters are sunk.
            Solid(side < 0 ? "RunUpLeft" : "RunUpRight", new Vector3(gutterCentre, -0.25f, (StartZ + FoulZ) * 0.5f),
                new Vector3(HalfWidth - LaneHalfWidth, 0.5f, FoulZ - StartZ));
            Solid(side < 0 ? "GutterLeft" : "GutterRight", new Vector3(gutterCentre, -GutterDepth - 0.25f, (FoulZ + DeckEnd) * 0.5f),
                new Vector3(HalfWidth - LaneHalfWidth, 0.5f, DeckEnd - FoulZ));
            Solid(side < 0 ? "WallLeft" : "WallRight", new Vector3(side * (HalfWidth + 0.3f), WallCentre, (StartZ + PitEnd) * 0.5f),
                new Vector3(0.6f, WallSize, PitEnd - StartZ));
        }
        Solid("BackWall", new Vector3(0f, WallCentre, StartZ - 0.3f), new Vector3(HalfWidth * 2f + 1.2f, WallSize, 0.6f));
        Solid("PitFloor", new Vector3(0f, -3.25f, (DeckEnd + PitEnd) * 0.5f), new Vector3(HalfWidth * 2f, 0.5f, PitEnd - DeckEnd));
        Solid("Curtain", new Vector3(0f, 3f, PitEnd + 0.3f), new Vector3(HalfWidth * 2f + 1.2f, 13f, 0.6f));
    }

    static void Solid(string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = Layers.Ground };
        o.Transform.Position = at;
        o.AddComponent(new BoxCollider { Size = size, Friction = 0.6f });
    }

    static Transform Point(string name, Vector3 at, Transform parent)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        return o.Transform;
    }

    sealed record AlleyMeshes(Mesh Ground, Mesh Alley, Mesh Paint, Mesh Dressing);

    static readonly Lazy<AlleyMeshes> Meshes = new(() => new AlleyMeshes(
        new MeshBuilder().WithColor(NoonPalette.Grass).Plane(new Vector3(0f, GroundY, 80f), new Vector2(900f, 900f)).Build("AlleyGround"),
        AlleyBody().Build("Alley"), Paint().Build("AlleyPaint"), Dressing().Build("AlleyDressing")));

    static readonly Vector4 Asphalt = Colors.Hex("#5b6478");
    static readonly Vector4 WoodA = Colors.Hex("#f0c27a");
    static readonly Vector4 WoodB = Colors.Hex("#e2ad62");
    static readonly Vector4 Gutter = Colors.Hex("#3b4a7a");
    static readonly Vector4 WallA = Colors.Hex("#8a5cf6");
    static readonly Vector4 WallB = Colors.Hex("#ff6fa8");
    static readonly Vector4 White = Colors.Hex("#f7f3ea");
    static readonly Vector4 Red = Colors.Hex("#ff4d4d");
    static readonly Vector4 Pit = Colors.Hex("#2a2f4a");
    static readonly Vector4 Zone = Colors.Hex("#ffb13b");

    /// <summary>The run-up's asphalt, the lane's boards, the gutters, the walls with their caps, the pit and curtain.</summary>
    static MeshBuilder AlleyBody()
    {
        var b = new MeshBuilder();
        b.WithColor(Asphalt).Box(new Vector3(0f, -0.25f, (StartZ + FoulZ) * 0.5f), new Vector3(HalfWidth * 2f, 0.5f, FoulZ - StartZ));
        // Boards along the lane, two woods in turn.
        const int Boards = 16;
        var board = LaneHalfWidth * 2f / Boards;
        for (var i = 0; i < Boards; i++)
        {
            b.WithColor(i % 2 == 0 ? WoodA : WoodB).Box(new Vector3(-LaneHalfWidth + board * (i + 0.5f), -0.25f, (FoulZ + DeckEnd) * 0.5f),
                new Vector3(board, 0.5f, DeckEnd - FoulZ));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var centre = side * (LaneHalfWidth + HalfWidth) * 0.5f;
            b.WithColor(Gutter).Box(new Vector3(centre, -GutterDepth - 0.25f, (FoulZ + DeckEnd) * 0.5f),
                new Vector3(HalfWidth - LaneHalfWidth, 0.5f, DeckEnd - FoulZ));
            // Walls in bands of two colours, so that speed reads on the run-up.
            for (var z = StartZ; z < PitEnd; z += 8f)
            {
                var length = MathF.Min(8f, PitEnd - z);
                b.WithColor(((int)((z - StartZ) / 8f)) % 2 == 0 ? WallA : WallB)
                    .BevelBox(new Vector3(side * (HalfWidth + 0.3f), WallCentre, z + length * 0.5f), new Vector3(0.6f, WallSize, length), 0.08f);
            }
            b.WithColor(White).Box(new Vector3(side * (HalfWidth + 0.3f), WallHeight + 0.05f, (StartZ + PitEnd) * 0.5f),
                new Vector3(0.8f, 0.12f, PitEnd - StartZ));
        }
        b.WithColor(WallA).BevelBox(new Vector3(0f, WallCentre, StartZ - 0.3f), new Vector3(HalfWidth * 2f + 1.2f, WallSize, 0.6f), 0.08f);
        b.WithColor(Pit).Box(new Vector3(0f, -3.25f, (DeckEnd + PitEnd) * 0.5f), new Vector3(HalfWidth * 2f, 0.5f, PitEnd - DeckEnd));
        b.WithColor(Pit).Box(new Vector3(0f, -1.5f, DeckEnd + 0.05f), new Vector3(HalfWidth * 2f, 3f, 0.1f));
        b.WithColor(Colors.Hex("#1d2240")).Box(new Vector3(0f, 3f, PitEnd + 0.3f), new Vector3(HalfWidth * 2f + 1.2f, 13f, 0.6f));
        return b;
    }

    /// <summary>Centre dashes and kerbs on the run-up, the launch zone's chevrons, the foul line, the aiming arrows and dots.</summary>
    static MeshBuilder Paint()
    {
        var b = new MeshBuilder();
        const float Y = 0.01f;
        for (var z = StartZ + 4f; z < LaunchZoneStart - 2f; z += 6f)
            b.WithColor(White).Box(new Vector3(0f, Y, z), new Vector3(0.3f, 0.02f, 3f));
        foreach (var side in new[] { -1f, 1f })
        {
            for (var z = StartZ; z < FoulZ; z += 2f)
                b.WithColor(((int)((z - StartZ) / 2f)) % 2 == 0 ? Red : White).Box(new Vector3(side * (HalfWidth - 0.4f), Y, z + 1f), new Vector3(0.8f, 0.02f, 2f));
        }
        b.WithColor(Zone).Box(new Vector3(0f, Y * 0.5f, (LaunchZoneStart + LaunchZoneEnd) * 0.5f), new Vector3(HalfWidth * 2f - 1.8f, 0.02f, LaunchZoneEnd - LaunchZoneStart));
        for (var z = LaunchZoneStart + 3f; z < LaunchZoneEnd - 2f; z += 5f)
            Chevron(b, new Vector3(0f, Y * 2f, z), 3f, White);
        b.WithColor(Red).Box(new Vector3(0f, Y, AutoLaunchZ), new Vector3(HalfWidth * 2f - 1.8f, 0.02f, 1.2f));
        b.WithColor(Red).Box(new Vector3(0f, Y, FoulZ), new Vector3(LaneHalfWidth * 2f, 0.02f, 0.5f));
        // Seven arrows in a shallow V and a row of dots, as a lane is marked for aiming.
        for (var i = -3; i <= 3; i++)
        {
            Chevron(b, new Vector3(i * 1f, Y, FoulZ + 14f + MathF.Abs(i) * 1.6f), 0.5f, Colors.Hex("#7a4a1c"));
            b.WithColor(Colors.Hex("#7a4a1c")).Cylinder(new Vector3(i * 1f, 0f, FoulZ + 5f), 0.12f, 0.02f, 8);
        }
        return b;
    }

    static void Chevron(MeshBuilder b, Vector3 at, float size, Vector4 color)
    {
        b.WithColor(color);
        var tip = at + new Vector3(0f, 0f, size * 0.6f);
        b.Quad(tip, tip + new Vector3(size * 0.5f, 0f, -size * 0.6f), tip + new Vector3(size * 0.5f, 0f, -size * 0.6f - size * 0.25f),
            tip + new Vector3(0f, 0f, -size * 0.25f), Vector3.UnitY);
        b.Quad(tip, tip + new Vector3(0f, 0f, -size * 0.25f), tip + new Vector3(-size * 0.5f, 0f, -size * 0.6f - size * 0.25f),
            tip + new Vector3(-size * 0.5f, 0f, -size * 0.6f), Vector3.UnitY);
    }

    /// <summary>Arches over the launch zone, a giant pin and ball by the start, trees and clouds round the alley.</summary>
    static MeshBuilder Dressing()
    {
        var b = new MeshBuilder();
        var random = new GameRandom(20261229);
        foreach (var z in new[] { LaunchZoneStart, LaunchZoneEnd })
        {
            foreach (var side in new[] { -1f, 1f })
                b.WithColor(Zone).BevelBox(new Vector3(side * (HalfWidth + 0.9f), 3.5f, z), new Vector3(0.8f, 7f, 0.8f), 0.1f);
            b.WithColor(Zone).BevelBox(new Vector3(0f, 7.2f, z), new Vector3(HalfWidth * 2f + 2.6f, 0.9f, 0.9f), 0.1f);
            b.WithColor(White).Box(new Vector3(0f, 7.2f, z - 0.5f), new Vector3(HalfWidth * 2f - 1f, 0.3f, 0.05f));
        }
        Pin.Shape(b, new Vector3(-HalfWidth - 6f, GroundY, StartZ + 12f), 10f);
        b.WithColor(Colors.Hex("#2f5bd6")).Sphere(new Vector3(-HalfWidth - 7f, GroundY + 3.2f, StartZ + 24f), 3.2f, 10, 16);
        for (var i = 0; i < 40; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * random.Range(HalfWidth + 8f, 60f), GroundY, random.Range(StartZ - 30f, PitEnd + 30f));
            if (i % 3 == 0)
                Trees.Pine(b, at, random.Range(8f, 13f), NoonPalette.Leaves[i % NoonPalette.Leaves.Length]);
            else
                Trees.Round(b, at, random.Range(7f, 11f), NoonPalette.Leaves[i % NoonPalette.Leaves.Length], random);
        }
        for (var i = 0; i < 12; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(150f, 320f);
            Clouds.Puff(b, new Vector3(MathF.Cos(a) * d, random.Range(40f, 90f), 80f + MathF.Sin(a) * d), random.Range(14f, 26f), random);
        }
        return b;
    }
}
