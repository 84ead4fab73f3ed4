using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Older;

/// <summary>
/// Builds an older obby level's course: its sections one after another from the start, where obstacles send the
/// hero back, the checkpoint flags, lava and paddles, the finish pad with its gate and the car parked as the prize,
/// the scenery, and the route a player reads off it.
/// </summary>
public static class OlderObbyLayout
{
    /// <summary>Where the first pad begins, so that the hero stands on the course's start point.</summary>
    const float FirstPadZ = -4.1f;
    const float PadWidth = 8f;
    const float FinishLength = 12f;

    /// <summary>A built course: its root, the route along it, the finish gate and where the prize car stands.</summary>
    public sealed record Built(SceneObject Root, ObbyWaypoint[] Route, SceneObject Finish, Vector3 CarSpot, float Lowest);

    public static Built Build(OlderObbyLevel level, SceneObject hero, AudioClip chime)
    {
        ObbyLayers.Register();
        var root = new SceneObject("OlderObby");
        var route = new List<ObbyWaypoint>();
        var z = FirstPadZ;
        var top = 0f;
        var lowest = 0f;
        for (var i = 0; i < level.Sections.Length; i++)
        {
            var section = level.Sections[i];
            var layout = section.Pieces(new ObbyCourse(level.Palette, new Vector3(0f, top, z))).Build();
            layout.Root.Transform.SetParent(root.Transform);
            route.AddRange(i == 0 ? layout.Route : layout.Route.Skip(1));
            if (i > 0)
                OlderObbyProps.Checkpoint(root.Transform, new Vector3(0f, top, z + 1.6f), PadWidth, chime);
            if (section.Paddles)
                OlderObbyProps.Paddles(root.Transform, hero, new Vector3(0f, top, z + 5f), PadWidth);
            if (section.Lava)
                OlderObbyProps.LavaSheet(root.Transform, hero, top, z + 8f, layout.End.Z, below: 4.5f);
            lowest = MathF.Min(lowest, layout.Lowest);
            z = layout.End.Z;
            top = layout.End.Y;
        }

        var paint = CoursePaint.Of(level.Palette);
        var pad = new SceneObject("FinishPad", root.Transform) { Layer = Layers.Ground };
        pad.Transform.Position = new Vector3(0f, top - 0.6f, z + FinishLength * 0.5f);
        var size = new Vector3(10f, 1.2f, FinishLength);
        pad.AddComponent(new BoxCollider { Size = size });
        var mesh = new MeshBuilder();
        mesh.WithColor(paint.Side).BevelBox(Vector3.Zero, size, 0.12f);
        for (var i = 0; i < 5; i++)
            mesh.WithColor(i % 2 == 0 ? paint.KerbA : paint.KerbB).Box(new Vector3(-4f + i * 2f, 0.605f, 0f), new Vector3(2f, 0.01f, 1.2f));
        pad.AddComponent(new MeshRenderer { Mesh = mesh.Build("FinishPad"), Material = Material.Default });
        var finish = OlderObbyProps.FinishGate(root.Transform, new Vector3(0f, top, z + 4f));
        route.Add(new ObbyWaypoint(new Vector3(0f, top, z + 5f), ObbyMove.Run));

        ObbyScenery.Place(root.Transform, level.Palette, new Vector3(0f, 0f, FirstPadZ), new Vector3(0f, top, z), lowest);
        var carSpot = new Vector3(ObstacleScript.StartPoint.X + 2.5f, top + 0.6f, z + 9f);
        // The whole course lies along the start point's line.
        root.Transform.Position = new Vector3(ObstacleScript.StartPoint.X, 0f, 0f);
        var offset = new Vector3(ObstacleScript.StartPoint.X, 0f, 0f);
        return new Built(root, [.. route.Select(w => w with { Position = w.Position + offset })], finish, carSpot, lowest);
    }
}
