using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Sdk;

namespace Skyramp.Content;

/// <summary>Everything the host needs to start the game: the scene table in build order and the project scope.</summary>
public static class GameContent
{
    public static SceneTable SceneTable { get; } = new([
        new SceneDefinition("ProvingGround", ProvingGround.Build),
    ]);

    /// <summary>Run as the application loads, before the project scope: the platform SDK starts from its settings.</summary>
    public static IReadOnlyList<Action> RunOnLoad { get; } = [SdkSettings.Register, Bootstrap.Initialize];

    public static Template? ProjectContext { get; } = new("ProjectContext", () =>
    {
        var root = new SceneObject("ProjectContext");
        root.AddComponent<SaveLoadInstaller>();
        return root;
    });
}
