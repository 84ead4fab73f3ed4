using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// Basket: past the road's end six big baskets stand on posts in a pyramid of three rows, each row higher, further
/// back and worth more. Throw the hero into one: the first basket it lands in (or the grass) ends the game, a
/// basket with the win screen and the grass with the lose screen.
/// </summary>
public static class BasketScene
{
    public const string SceneName = "Basket";
    /// <summary>Across per column (half of it per row), up and back per row, metres.</summary>
    public static readonly Vector3 Cell = new(6.5f, 2.4f, 8f);
    /// <summary>From the road's end to the front row, and the front row's floor above the grass, metres.</summary>
    public const float FrontRow = 24f;
    public const float FloorHeight = 1.4f;
    /// <summary>Inner size of a basket: width and depth, and the height of its wall, metres.</summary>
    public const float Inside = 4.6f;
    public const float Wall = 1.4f;

    /// <summary>The baskets: row (0 the front), column, and points.</summary>
    public static readonly (int Row, int Column, int Score)[] Baskets = [(0, 0, 10), (0, 1, 20), (0, 2, 10), (1, 0, 30), (1, 1, 30), (2, 0, 50)];

    static readonly Vector4[] RowColours = [Colors.Hex("#3fc1ff"), Colors.Hex("#ff9a3c"), Colors.Hex("#ff4fa3")];

    /// <summary>Where the grid's corner stands, so that the middle column of the front row is on the road's line.</summary>
    public static Vector3 GridOrigin(Vector3 roadEnd) => new(-Cell.X, FloorHeight, roadEnd.Z + FrontRow);

    /// <summary>The centre of a basket's floor, in the world.</summary>
    public static Vector3 FloorCentre(Vector3 roadEnd, int row, int column) =>
        GridOrigin(roadEnd) + BasketGameController.CellPosition(row, column, Cell);

    /// <summary>The height of the surface at a point of the field, walls aside: a basket's floor, or the grass.</summary>
    public static float HeightAt(Vector3 roadEnd, float x, float z)
    {
        foreach (var (row, column, _) in Baskets)
        {
            var floor = FloorCentre(roadEnd, row, column);
            if (MathF.Abs(x - floor.X) < Inside * 0.5f && MathF.Abs(z - floor.Z) < Inside * 0.5f)
                return floor.Y;
        }
        return 0f;
    }

    public static void Build(Scene scene)
    {
        var run = LaunchRunUp.Build(scene, SceneName, Palette.Candy, fieldLength: 80f, seed: 20270105);
        var end = run.RoadEnd;
        var grid = new SceneObject("Baskets");
        grid.Transform.Position = GridOrigin(end);
        var models = new List<BasketModel>();
        foreach (var (row, column, score) in Baskets)
        {
            var basket = Basket($"Basket {row}-{column}", grid.Transform, FloorHeight + row * Cell.Y, score, RowColours[row]);
            basket.Transform.LocalPosition = BasketGameController.CellPosition(row, column, Cell);
            models.Add(new BasketModel(basket, row, column));
        }
        // The grass and the road are baskets worth nothing: landing there ends the game without a score.
        var field = (end.Z + run.FieldEnd) * 0.5f;
        models.Add(Ground("Grass", new Vector3(0f, -0.125f, field), new Vector3(120f, 0.75f, run.FieldEnd - end.Z + 60f)));
        models.Add(Ground("Road", new Vector3(0f, end.Y + 0.45f, end.Z * 0.5f), new Vector3(16f, 0.9f, end.Z)));
        models.Add(Ground("RagdollFall", new Vector3(0f, -30f, field), new Vector3(1000f, 10f, 1000f)));
        grid.AddComponent(new BasketGameController
        {
            _basketModels = [.. models],
            // Laid out here once: the ground's volumes are in the list too, and must stay where they are.
            _useGridLayout = false,
            _cellMargin = Cell,
            _vereticalBasketRowsCount = 3,
            _firstRowBasketCount = 3,
            _timeBeforeEndGame = 2f,
        });
        BasketPanel(run.Screen.Root);
        run.Screen.Root.Add(new ViewUIController { WinScreen = run.Screen.Win, LoseScreen = run.Screen.Lose });
    }

    /// <summary>An open box on a post, its floor <paramref name="height"/> above the grass, its points on the front.</summary>
    static SceneObject Basket(string name, Transform parent, float height, int score, Vector4 colour)
    {
        var basket = new SceneObject(name, parent);
        var mesh = new MeshBuilder();
        const float T = 0.25f;
        var outer = Inside + T * 2f;
        Solid(basket, mesh, colour, new Vector3(0f, -T * 0.5f, 0f), new Vector3(outer, T, outer));
        foreach (var (centre, size) in new[]
        {
            (new Vector3(0f, Wall * 0.5f, -(Inside + T) * 0.5f), new Vector3(outer, Wall, T)),
            (new Vector3(0f, Wall * 0.5f, (Inside + T) * 0.5f), new Vector3(outer, Wall, T)),
            (new Vector3(-(Inside + T) * 0.5f, Wall * 0.5f, 0f), new Vector3(T, Wall, Inside)),
            (new Vector3((Inside + T) * 0.5f, Wall * 0.5f, 0f), new Vector3(T, Wall, Inside)),
        })
        {
            Solid(basket, mesh, colour, centre, size);
        }
        // A white rim, so each basket's mouth reads from the launch.
        mesh.Color = Colors.Hex("#fff6e8");
        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Box(new Vector3(0f, Wall + 0.06f, side * (Inside + T) * 0.5f), new Vector3(outer + 0.1f, 0.12f, T + 0.1f));
            mesh.Box(new Vector3(side * (Inside + T) * 0.5f, Wall + 0.06f, 0f), new Vector3(T + 0.1f, 0.12f, outer + 0.1f));
        }
        mesh.Color = Colors.Hex("#e8e2d4");
        mesh.Cylinder(new Vector3(0f, -height, 0f), 0.3f, height - T, 10);
        mesh.Color = Colors.Hex("#2b2f3a");
        BlockDigits.Add(mesh, score, new Vector3(0f, Wall * 0.5f, -(Inside * 0.5f + T + 0.02f)), Vector3.UnitX, Vector3.UnitY, 0.22f);
        StaticMesh.Place(name + " Mesh", mesh, parent: basket.Transform);
        var post = new SceneObject("Post", basket.Transform) { Layer = Layers.Ground };
        post.Transform.LocalPosition = new Vector3(0f, -height * 0.5f, 0f);
        post.AddComponent(new CylinderCollider { Radius = 0.3f, Height = height });
        var inside = new SceneObject("WinVolume", basket.Transform) { Layer = Layers.Trigger };
        inside.Transform.LocalPosition = new Vector3(0f, Wall * 0.4f, 0f);
        inside.AddComponent(new BoxCollider { Size = new Vector3(Inside - 0.2f, Wall * 0.8f, Inside - 0.2f), IsTrigger = true });
        var trigger = inside.AddComponent(new Skyramp.Game.Controllers.CarUniversalColliderTrigger { _triggerObjectLayerIndex = Layers.Ragdoll });
        basket.AddComponent(new BasketController { _playerWinTrigger = trigger, Score = score });
        return basket;
    }

    static void Solid(SceneObject basket, MeshBuilder mesh, Vector4 colour, Vector3 centre, Vector3 size)
    {
        var part = new SceneObject("Side", basket.Transform) { Layer = Layers.Ground };
        part.Transform.LocalPosition = centre;
        part.AddComponent(new BoxCollider { Size = size });
        mesh.Color = colour;
        mesh.BevelBox(centre, size, 0.06f);
    }

    static BasketModel Ground(string name, Vector3 at, Vector3 size)
    {
        var volume = LaunchRunUp.Volume(name, at, size, Layers.Ragdoll);
        var ground = volume.SceneObject.AddComponent(new BasketController { _playerWinTrigger = volume, Score = 0 });
        return new BasketModel(ground.SceneObject, -1, -1);
    }

    /// <summary>The goal under the hint card.</summary>
    static void BasketPanel(RectTransform root)
    {
        // Upright, under the hint card, which goes under the sound and home buttons.
        var card = root.Child("BasketGoal");
        card.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 820, 80, 0, 108),
            Portrait = r => r.Anchor(0.5f, 0f, 820, 80, 0, 256),
        });
        UiTheme.Label(card.Child("Goal").Fill(), "Text", "", 44).SceneObject.AddComponent(new LocalizedText()).String =
            MiniGameStrings.Get("BasketGoal");
    }
}
