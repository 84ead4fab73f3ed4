using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The first-run training level; for now an empty field.</summary>
public static class Training
{
    public static void Build(Scene scene)
    {
        new SceneObject("Ground");
    }
}
