using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// A small popup with one line about how the flight ended: a new best, a plain finish or a miss. Its messages are
/// replaced by the scene's localised strings.
/// </summary>
public sealed class EndFlightPopUp : Component
{
    public required Text _popUpText;
    public required SceneObject _popUpPanel;
    public string _defaultMessage = "";
    public string _onBeatRecordMessage = "";
    public string _onLoseMessage = "";

    public void Show(bool beatRecord)
    {
        _popUpPanel.SetActive(true);
        _popUpText.Value = beatRecord ? _onBeatRecordMessage : _defaultMessage;
    }

    public void ShowLoseMessage()
    {
        _popUpPanel.SetActive(true);
        _popUpText.Value = _onLoseMessage;
    }

    public void ClosePopUp(Action? callBack)
    {
        _popUpPanel.SetActive(false);
        callBack?.Invoke();
    }

    public void SetDefaultMessage(string message) => _defaultMessage = message;

    public void SetBeatRecordMessage(string message) => _onBeatRecordMessage = message;

    public void SetLoseMessage(string message) => _onLoseMessage = message;
}
