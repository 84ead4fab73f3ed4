using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// "TrainingLevel", the older training: the first course as a relay, under the guide arrow. Its row finishing
/// marks the first part of the training done; next is the cut scene.
/// </summary>
public static class TrainingLevel
{
    public const string SceneName = SceneProvider.TrainingLevelScene;

    public static void Build(Scene scene)
    {
        var design = CareerLevelDesigns.Get(1);
        scene.Look = design.Look();
        var parts = RelayScene.Build(LevelType.Train, RelayStrings.Get("TrainingPassed"));
        var course = RelayCourse.Place(design, twins: false);
        RelayScene.Wire(parts, course);
    }
}
