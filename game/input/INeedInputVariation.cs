namespace Skyramp.Game.Input;

/// <summary>A body that says which set of on-screen controls drives it.</summary>
public interface INeedInputVariation
{
    InputVariation InputVariation { get; }
}
