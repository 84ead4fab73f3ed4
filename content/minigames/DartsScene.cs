using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// Darts with the hero as the dart: drive into the launch zone, hold and let go to throw, and land on the giant
/// board on the grass beyond the road. Only the rings lit on the mini map score in a throw (the bull always does).
/// Three throws, one per load of the scene; a game of <see cref="Goal"/> points wins.
/// </summary>
public static class DartsScene
{
    public const string SceneName = "Darts";
    public const int Goal = 100;
    public const int Throws = 3;
    /// <summary>From the road's end to the board's centre, metres.</summary>
    public const float BoardDistance = 26f;

    /// <summary>The rings that score, one set drawn per throw: every set keeps the bull and the outer bull.</summary>
    static readonly BonusMode[] Modes = [new([0, 1, 2, 3, 4, 5]), new([0, 1, 3, 5]), new([0, 1, 2, 4]), new([0, 1, 3])];

    /// <summary>The board's centre on the grass.</summary>
    public static Vector3 BoardCentre(Vector3 roadEnd) => new(0f, 0f, roadEnd.Z + BoardDistance);

    /// <summary>The height of the surface at a point of the field: the board's face, or the grass.</summary>
    public static float HeightAt(Vector3 roadEnd, float x, float z) =>
        Vector2.Distance(new Vector2(x, z), new Vector2(0f, roadEnd.Z + BoardDistance)) < DartBoard.Rings[^1] + 1.4f ? DartBoard.Thickness : 0f;

    public static void Build(Scene scene)
    {
        var run = LaunchRunUp.Build(scene, SceneName, Palette.Noon, fieldLength: 80f, seed: 20270103);
        var centre = BoardCentre(run.RoadEnd);
        var board = new SceneObject("DartBoard") { Layer = Layers.Trigger };
        board.Transform.Position = centre;
        var reach = DartBoard.Rings[^1] + 1.4f;
        // Thin and low, so that a throw scores where the figure touches down, not where its first hand dips into the air above.
        board.AddComponent(new BoxCollider
        {
            Center = new Vector3(0f, DartBoard.Thickness + 0.3f, 0f),
            Size = new Vector3(reach * 2f, 0.6f, reach * 2f),
            IsTrigger = true,
        });
        var solid = new SceneObject("DartBoardBody", board.Transform) { Layer = Layers.Ground };
        solid.AddComponent(new CylinderCollider { Radius = reach, Height = DartBoard.Thickness, Center = new Vector3(0f, DartBoard.Thickness * 0.5f, 0f) });
        StaticMesh.Place("DartBoardMesh", DartBoard.Mesh(), parent: board.Transform);

        var field = (run.RoadEnd.Z + run.FieldEnd) * 0.5f;
        // The grass's volume tops out under the board's face, so a figure coming down on the board meets the board first.
        var grass = LaunchRunUp.Volume("Grass", new Vector3(0f, -0.125f, field), new Vector3(120f, 0.75f, run.FieldEnd - run.RoadEnd.Z + 60f),
            Layers.Ragdoll);
        var road = LaunchRunUp.Volume("Road", new Vector3(0f, run.RoadEnd.Y + 0.45f, run.RoadEnd.Z * 0.5f), new Vector3(16f, 0.9f, run.RoadEnd.Z),
            Layers.Ragdoll);
        var fall = LaunchRunUp.Volume("RagdollFall", new Vector3(0f, -30f, field), new Vector3(1000f, 10f, 1000f), Layers.Ragdoll);
        board.AddComponent(new DartsController
        {
            _pointsCircles = DartBoard.Radii(),
            _blocksCount = DartBoard.Sectors,
            _blocksValues = DartBoard.Values(),
            _roundsCount = Throws,
            _bonusModes = Modes,
            _restartColliders = [grass, road, fall],
        });
        var hud = DartsHud.Build(run.Screen.Root);
        run.Screen.Root.Add(new ViewUIController { WinScreen = run.Screen.Win, LoseScreen = run.Screen.Lose, DartsScreen = hud });
        board.AddComponent(new DartsGameEnd { _goalScore = Goal });
    }
}
