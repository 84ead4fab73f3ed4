using Skyramp.Engine;

namespace Skyramp.Content.Older;

/// <summary>The earlier menu's bowling scene: it hands straight on to the bowling of today.</summary>
public static class BowlingForward
{
    public const string SceneName = "GameScene-Bowling";
    public const string Target = "Bowling";

    public static void Build(Scene scene) => new SceneObject("Forward").AddComponent<Forward>();

    sealed class Forward : Component
    {
        protected override void Start() => Scenes.Load(Target);
    }
}
