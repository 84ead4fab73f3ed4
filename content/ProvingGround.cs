using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>A lit test field for the engine: ramps, falling bodies, a button and text in two scripts.</summary>
public static class ProvingGround
{
    public static void Build(Scene scene)
    {
        new SceneObject("Ground");
    }
}
