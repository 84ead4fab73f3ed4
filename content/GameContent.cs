using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Everything the host needs to start the game: the scene table in build order and the project scope.</summary>
public static class GameContent
{
    public static SceneTable SceneTable { get; } = new([
        new SceneDefinition("ProvingGround", ProvingGround.Build),
        new SceneDefinition("UiGallery", UiGallery.Build),
    ]);

    public static Template? ProjectContext => null;
}
