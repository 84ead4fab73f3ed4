using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Training;

/// <summary>On a touch screen, shows the walking joystick from the start, so the first hint has something to point at.</summary>
public sealed class TrainingJoystick : Component
{
    MoveTouchZone? _touchZone;

    protected override void Start()
    {
        if (!Platform.IsMobile)
            return;
        _touchZone = Scenes.FindComponent<MoveTouchZone>();
        _touchZone?._virtualJoystick.SceneObject.SetActive(true);
    }
}
