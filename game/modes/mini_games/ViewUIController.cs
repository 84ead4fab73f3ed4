using Skyramp.Game.App;
using Skyramp.Game.Input;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>Holds the mini-game screens of a scene, for the games and managers that open them by type.</summary>
public sealed class ViewUIController : Singleton<ViewUIController>
{
    public required EndGameScreenBehaviour WinScreen;
    public required EndGameScreenBehaviour LoseScreen;
    public DartsScreenBehaviour? DartsScreen;
    public HeightGamePanelBehaviour? HeightGameScreen;
    /// <summary>The older heroes' on-screen controls, in a scene that holds them.</summary>
    public UICanvasControllerInput? MobileControlsScreen;
}
