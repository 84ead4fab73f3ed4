using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Modes.City;

namespace Skyramp.Content.City;

/// <summary>
/// The city level's template: the island's streets, blocks, park, garage and jumps, drawn in squares that the renderer
/// drops out of view; one mesh for wheels to roll on and a box for every building and post; the volume under the
/// island that catches a fall, the drift gate's volume, the sand that slows cars, and the two spawn points.
/// </summary>
public static class CityLevelTemplate
{
    /// <summary>The side of the squares the city is drawn in, metres.</summary>
    const float DrawCell = 50f;
    /// <summary>The driven mesh is cut into squares of this side, so no triangle is long.</summary>
    const float GroundCell = 20f;
    /// <summary>A car's spawn point stands this far above the street, so it settles onto its wheels.</summary>
    const float CarLift = 0.7f;
    const float HeroLift = 0.1f;

    public static Template Template { get; } = new("CityLevel", Root);

    static SceneObject Root()
    {
        var root = new SceneObject("CityLevel");
        var random = new GameRandom(20261229);

        var ground = new MeshBuilder();
        CityGround.Build(ground);
        Draw(root, "Streets", ground.Build("City Streets"), castShadows: false);

        var driven = new MeshBuilder();
        CityJumps.Build(driven);
        var drivenMesh = driven.Build("City Ramps");
        var solids = new List<(Vector3 Centre, Vector3 Size)>();
        var town = new MeshBuilder();
        CityBuildings.Build(town, solids, random);
        CityProps.Build(town, solids, random);
        CityJumps.Pillars(town);
        town.Merge(drivenMesh);
        Draw(root, "Town", town.Build("City Town"), castShadows: true);

        var floor = new SceneObject("Driven", root.Transform) { Layer = Layers.Ground };
        var (vertices, indices) = DrivenSurface(drivenMesh);
        floor.AddComponent<MeshCollider>().SetMesh(vertices, indices);
        var boxes = new SceneObject("Solids", root.Transform);
        foreach (var (centre, size) in solids)
            boxes.AddComponent(new BoxCollider { Center = centre, Size = size });

        var fall = Volume(root, "OutOfBounds", new Vector3(0f, -40f, 0f), new Vector3(4000f, 20f, 4000f)).AddComponent<OutOfBoundsTrigger>();
        var gate = Volume(root, "DriftStart", CityMap.DriftGate + new Vector3(0f, 2.5f, 0f), new Vector3(CityMap.RoadWidth, 5f, 2f))
            .AddComponent(new CarUniversalColliderTrigger { _triggerObjectLayerIndex = Layers.Car });
        var (x0, z0, x1, z1) = CityMap.SandTrap;
        var sand = new MeshBuilder();
        sand.WithColor(Colors.Hex("#d8b26a"));
        // Over the road paint: the sand has blown across the markings.
        CityGround.Rect(sand, x0, z0, x1, z1, 0.07f);
        Draw(root, "SandTrap", sand.Build("City Sand"), castShadows: false);
        Volume(root, "SandTrapAir", new Vector3((x0 + x1) * 0.5f, 2f, (z0 + z1) * 0.5f), new Vector3(x1 - x0, 4f, z1 - z0))
            .AddComponent(new SpeedDecreaser { dragAmount = 1.5f });
        root.AddComponent(new DriftLevelDataContainer
        {
            OutOfBoundsTrigger = fall,
            StartDriftCollider = gate,
            CarSpawnPoint = Spot(root, "CarSpawn", CityMap.CarSpawn + new Vector3(0f, CarLift, 0f)),
            CharacterSpawnPoint = Spot(root, "CharacterSpawn", CityMap.HeroSpawn + new Vector3(0f, HeroLift, 0f)),
        });
        return root;
    }

    static void Draw(SceneObject root, string name, Mesh mesh, bool castShadows)
    {
        var holder = new SceneObject(name, root.Transform);
        foreach (var piece in MeshChunks.Split(mesh, DrawCell))
            StaticMesh.Place(piece.Name, piece, castShadows: castShadows, parent: holder.Transform);
    }

    /// <summary>The island's top as a grid of squares at street level, with the ramps, bridge and roof added.</summary>
    static (Vector3[] Vertices, int[] Indices) DrivenSurface(Mesh ramps)
    {
        var grid = new MeshBuilder();
        for (var x = -CityMap.HalfSize; x < CityMap.HalfSize; x += GroundCell)
        {
            for (var z = -CityMap.HalfSize; z < CityMap.HalfSize; z += GroundCell)
                CityGround.Rect(grid, x, z, x + GroundCell, z + GroundCell, 0f);
        }
        grid.Merge(ramps);
        var mesh = grid.Build("City Driven");
        return (mesh.Positions, mesh.Indices);
    }

    static SceneObject Volume(SceneObject root, string name, Vector3 centre, Vector3 size)
    {
        var volume = new SceneObject(name, root.Transform) { Layer = Layers.Trigger };
        volume.Transform.Position = centre;
        volume.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return volume;
    }

    static Transform Spot(SceneObject root, string name, Vector3 at)
    {
        var spot = new SceneObject(name, root.Transform);
        spot.Transform.Position = at;
        return spot.Transform;
    }
}
