namespace Skyramp.Game.App;

/// <summary>
/// The level's cars, silenced while a finish sequence plays and given their sound back afterwards. Served by the
/// scene's hero-and-car queue.
/// </summary>
public interface ICarAudioMute
{
    void MuteAllCars();

    /// <summary>Gives every car of the level's list that is still there its sound back.</summary>
    void UnmuteAllCars();
}
