using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The first-run training level; for now a screen that names it.</summary>
public static class Training
{
    public static void Build(Scene scene) => PlaceholderScreen.Build("Training", "Training");
}
