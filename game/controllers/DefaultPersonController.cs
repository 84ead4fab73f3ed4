using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.Controllers;

/// <summary>Placeholder for the hero on foot until the hero's own controller lands.</summary>
public sealed class DefaultPersonController : Component, IController, ICameraTarget
{
    public IInput? Input;
    public bool IsOn;

    public InputVariation InputVariation => InputVariation.DefaultPersonMobile;

    public void SetInput(IInput input) => Input = input;

    public T? GetComponentOnController<T>() where T : class => GetComponent<T>();

    public Transform GetCameraTarget() => Transform;

    public void Enable() => IsOn = true;

    public void Disable() => IsOn = false;
}
