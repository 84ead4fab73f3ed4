using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// The height game: past the road's end five blocks rise in steps, each marked with its score; one of them, drawn
/// at random, is the target. Throw the hero onto it: the first block (or stretch of grass) the hero touches
/// decides between the win and the lose screen.
/// </summary>
public static class HeightGameScene
{
    public const string SceneName = "HeightGame";
    const float Width = 16f;

    /// <summary>The blocks: score, near and far edge past the road's end, and height of the top, metres.</summary>
    public static readonly (int Score, float Near, float Far, float Height)[] Blocks =
    [
        (10, 18f, 23f, 1f), (20, 23f, 28f, 1.8f), (30, 28f, 33f, 2.6f), (40, 33f, 38f, 3.4f), (50, 38f, 43f, 4.2f),
    ];

    static readonly Vector4[] Colours =
    [
        Colors.Hex("#3fc1ff"), Colors.Hex("#7ee06a"), Colors.Hex("#ffd23f"), Colors.Hex("#ff9a3c"), Colors.Hex("#ff5a4e"),
    ];

    /// <summary>The height of the surface at <paramref name="z"/>: a block's top, or the grass and road.</summary>
    public static float HeightAt(Vector3 roadEnd, float z)
    {
        foreach (var (_, near, far, height) in Blocks)
        {
            if (z >= roadEnd.Z + near && z < roadEnd.Z + far)
                return height;
        }
        return z < roadEnd.Z ? roadEnd.Y : 0f;
    }

    public static void Build(Scene scene)
    {
        var run = LaunchRunUp.Build(scene, SceneName, Palette.Sunset, fieldLength: 90f, seed: 20270104);
        var end = run.RoadEnd;
        var blocks = new List<HeightBlockController>
        {
            // The ground before and after the blocks scores nothing and is never the target.
            Floor("NearGrass", end.Z * 0.5f + 9f, end.Z + 18f, 1.3f),
            Floor("FarGrass", (end.Z + 43f + run.FieldEnd + 20f) * 0.5f, run.FieldEnd - end.Z - 23f, 0.6f),
        };
        var mesh = new MeshBuilder();
        for (var i = 0; i < Blocks.Length; i++)
        {
            var (score, near, far, height) = Blocks[i];
            var z0 = end.Z + near;
            var depth = far - near;
            var solid = new SceneObject($"Block {score}") { Layer = Layers.Ground };
            solid.Transform.Position = new Vector3(0f, height * 0.5f, z0 + depth * 0.5f);
            solid.AddComponent(new BoxCollider { Size = new Vector3(Width, height, depth) });
            mesh.Color = Colours[i];
            mesh.BevelBox(solid.Transform.Position, new Vector3(Width, height, depth), 0.12f);
            // A white lip round the top, so each step reads against the next.
            mesh.Color = Colors.Hex("#fff6e8");
            mesh.Box(new Vector3(0f, height + 0.03f, z0 + 0.25f), new Vector3(Width - 0.2f, 0.06f, 0.5f));
            mesh.Color = Colors.Hex("#2b2f3a");
            BlockDigits.Add(mesh, score, new Vector3(0f, height * 0.5f, z0 - 0.05f), Vector3.UnitX, Vector3.UnitY, MathF.Min(0.15f * height, 0.32f));
            BlockDigits.Add(mesh, score, new Vector3(0f, height + 0.05f, z0 + depth * 0.5f), Vector3.UnitX, Vector3.UnitZ, 0.45f);
            var top = LaunchRunUp.Volume($"Block {score} Top", new Vector3(0f, height + 0.35f, z0 + depth * 0.5f), new Vector3(Width, 0.7f, depth),
                Layers.Ragdoll);
            blocks.Add(solid.AddComponent(new HeightBlockController { _colliderTrigger = top, Score = score }));
        }
        StaticMesh.Place("BlocksMesh", mesh);

        var fall = LaunchRunUp.Volume("RagdollFall", new Vector3(0f, -30f, run.FieldEnd * 0.5f), new Vector3(1000f, 10f, 1000f), Layers.Ragdoll);
        run.Manager._restartTriggers = [.. run.Manager._restartTriggers, fall];
        var level = new SceneObject("HeightGame");
        level.AddComponent(new HeightGameController { _heightBlocks = [.. blocks], _skipWinBlocks = 2, _timeBeforeEndGame = 2f });
        var panel = HeightPanel(run.Screen.Root);
        run.Screen.Root.Add(new ViewUIController { WinScreen = run.Screen.Win, LoseScreen = run.Screen.Lose, HeightGameScreen = panel });
    }

    /// <summary>A stretch of grass (or road) that scores nothing: its volume reaches just over the surface.</summary>
    static HeightBlockController Floor(string name, float centreZ, float length, float height)
    {
        var o = new SceneObject(name);
        var volume = LaunchRunUp.Volume(name + " Volume", new Vector3(0f, height * 0.5f - 0.5f, centreZ), new Vector3(120f, height + 1f, length),
            Layers.Ragdoll);
        return o.AddComponent(new HeightBlockController { _colliderTrigger = volume, Score = 0 });
    }

    /// <summary>The target line under the hint card, big, in the block colours' ink.</summary>
    static HeightGamePanelBehaviour HeightPanel(RectTransform root)
    {
        // Upright, under the hint card, which goes under the sound and home buttons.
        var card = root.Child("HeightTarget");
        card.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 820, 100, 0, 112),
            Portrait = r => r.Anchor(0.5f, 0f, 820, 100, 0, 256),
        });
        var text = UiTheme.Label(card.Child("TopText").Fill(), "Text", "", 56);
        text.Color = Rgba.Hex("#FFD23F");
        text.SceneObject.SetActive(false);
        return card.Add(new HeightGamePanelBehaviour
        {
            _topTxt = text,
            _targetFormat = MiniGameStrings.Text("HeightTarget"),
            _targetShowTime = 40f,
        });
    }
}
