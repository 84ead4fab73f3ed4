namespace Skyramp.Game.Input;

/// <summary>Something that can take or lose control: every body, every input and every selection system.</summary>
public interface ICanDisable
{
    void Enable();

    void Disable();
}
