using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// "CareerCommon": one scene for every relay level, which builds the level at the process-wide level index from
/// its templates and is opened again for the next one. The templates' hand-over, boost pads and row reach the
/// scene's parts through its <see cref="CareerGameManager"/>.
/// </summary>
public static class CareerCommon
{
    public const string SceneName = SceneProvider.CareerCommonScene;

    public static readonly Template[] Levels =
        [.. CareerLevelDesigns.All.Select(design => new Template($"RelayLevel{design.Number}", () => Level(design)))];

    public static void Build(Scene scene)
    {
        var parts = RelayScene.Build(LevelType.Career, RelayStrings.Get("LevelPassed"));
        var holder = new SceneObject("CareerGameManager");
        holder.AddComponent(new CareerGameManager
        {
            SuperheroesManager = parts.Heroes,
            CameraController = parts.Cameras.Set,
            CarTransition = parts.Transition,
            FX = parts.Fx,
            LoseBanner = parts.Screen.LostPanel,
        });
        holder.AddComponent(new SLevelHook { Scene = parts });
        new SceneObject("LevelInitLoader").AddComponent(new LevelInitLoader { LevelPrefs = Levels });
    }

    static SceneObject Level(CareerLevelDesign design)
    {
        var course = RelayCourse.Place(design, twins: true);
        course.Root.AddComponent(new SLevelRow { Course = course, Look = design.Look() });
        return course.Root;
    }
}
