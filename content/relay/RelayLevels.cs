using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// The relay levels "Career_Level1" to "Career_Level6", one scene each at build indexes 1 to 6: the career's
/// courses played as relays, each scene holding its whole level. Next after the last of them is the older menu.
/// </summary>
public static class RelayLevels
{
    public static int Count => CareerLevelDesigns.All.Count;

    public static string SceneName(int number) => SceneProvider.LevelScenePrefix + number;

    public static IEnumerable<SceneDefinition> Scenes =>
        Enumerable.Range(1, Count).Select(n => new SceneDefinition(SceneName(n), scene => Build(scene, n)));

    public static void Build(Scene scene, int number)
    {
        var design = CareerLevelDesigns.Get(number);
        scene.Look = design.Look();
        var parts = RelayScene.Build(LevelType.Career, RelayStrings.Get("LevelPassed"));
        var course = RelayCourse.Place(design, twins: false);
        RelayScene.Wire(parts, course);
    }
}
