using Skyramp.Engine;

namespace Skyramp.Content.Relay;

/// <summary>On a relay level built from a template: hands its row, hand-over and catchers to the scene it is built into, and paints its sky.</summary>
sealed class SLevelRow : Component
{
    public required RelayCourseParts Course;
    public required SceneLook Look;

    protected override void Awake()
    {
        if (SceneObject.Scene is { } scene)
            scene.Look = Look;
        if (Scenes.FindComponent<SLevelHook>() is { } hook)
            RelayScene.Wire(hook.Scene, Course);
        else
            Log.Error("A relay level template needs the scene's parts to be built into");
    }
}

/// <summary>The scene's parts, kept for the level template built into it.</summary>
sealed class SLevelHook : Component
{
    public required RelaySceneParts Scene;
}
