namespace Skyramp.Game.Menu;

/// <summary>A reward that can be paid, and paid once more after an ad.</summary>
public interface IReward
{
    void ApplyReward();

    void ApplyTwiceReward();
}
