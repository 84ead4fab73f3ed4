namespace Skyramp.Game.Menu;

/// <summary>A one-shot flourish a screen plays, such as the burst behind a chest that opens.</summary>
public interface IFlashEffect
{
    void Play();
}
