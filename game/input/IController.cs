namespace Skyramp.Game.Input;

/// <summary>A body the player can drive: a hero on foot, a car, the glider or a launched ragdoll.</summary>
public interface IController : ICanDisable, INeedInputVariation
{
    /// <summary>The input this body reads from now on.</summary>
    void SetInput(IInput input);

    /// <summary>The component of type <typeparamref name="T"/> on the body's own object, or nothing.</summary>
    T? GetComponentOnController<T>() where T : class;
}
