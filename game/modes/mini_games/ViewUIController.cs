using Skyramp.Game.App;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>Holds the mini-game screens of a scene, for the games and managers that open them by type.</summary>
public sealed class ViewUIController : Singleton<ViewUIController>
{
    public required EndGameScreenBehaviour WinScreen;
    public required EndGameScreenBehaviour LoseScreen;
    public DartsScreenBehaviour? DartsScreen;
    public HeightGamePanelBehaviour? HeightGameScreen;
}
