/*
 * Holds the training's texts between the scene, which writes them, and TrainingLogic, which
 * forwards its own setters here and reads a property at the moment it shows a hint. A text
 * replaced later therefore reaches the next showing of that hint, while one already queued or on
 * screen keeps its old words. No event announces a new text: the intro in TrainingLogic polls
 * IsLocalizationReady once a frame.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Training;

/// <summary>
/// The training's eleven texts, handed in by the scene from the string tables through the setters (again whenever
/// the language changes). The intro waits until the welcome and both control descriptions are in.
/// </summary>
public sealed class TrainingLocalization : Component
{
    string _welcomeOrange = "";
    string _consolidateString = "";
    string _driveToTheEnd = "";
    string _pressReset = "";
    string _accelerateOnTheRoad = "";
    string _earnPoints = "";
    string _pressTab = "";
    string _pressResetCarButton = "";
    string _pressResetLevelButton = "";
    string _mouseDesc = "";
    string _keyDesc = "";

    public string WelcomeOrange => _welcomeOrange;
    public string ConsolidateString => _consolidateString;
    public string DriveToTheEnd => _driveToTheEnd;
    public string PressReset => _pressReset;
    public string AccelerateOnTheRoad => _accelerateOnTheRoad;
    public string EarnPoints => _earnPoints;
    public string PressTab => _pressTab;
    public string PressResetCarButton => _pressResetCarButton;
    public string PressResetLevelButton => _pressResetLevelButton;
    public string MouseDesc => _mouseDesc;
    public string KeyDesc => _keyDesc;

    public void LocalizeWelcome(string value) => _welcomeOrange = value;
    public void LocalizeConsolidate(string value) => _consolidateString = value;
    public void LocalizeDriveToTheEnd(string value) => _driveToTheEnd = value;
    public void LocalizeReset(string value) => _pressReset = value;
    public void LocalizeAccelerate(string value) => _accelerateOnTheRoad = value;
    public void LocalizeEarnPoints(string value) => _earnPoints = value;
    public void LozalizeTab(string value) => _pressTab = value;
    public void LocalizeMobileCarReset(string value) => _pressResetCarButton = value;
    public void LocalizeMobileResetLevel(string value) => _pressResetLevelButton = value;
    public void LocalizeMouseDesc(string value) => _mouseDesc = value;
    public void LocalizeKeyDesc(string value) => _keyDesc = value;

    /// <summary>
    /// A null or empty text counts as missing, and the other texts are not checked. With the
    /// welcome and the mouse text in but the key text still empty, this stays false and the intro
    /// keeps waiting.
    /// </summary>
    public bool IsLocalizationReady() =>
        !string.IsNullOrEmpty(_welcomeOrange) && !string.IsNullOrEmpty(_mouseDesc) && !string.IsNullOrEmpty(_keyDesc);

    /// <summary>Takes "welcome" and "consolidate" when the map has them.</summary>
    public void LoadAllLocalizations(IReadOnlyDictionary<string, string> localizationMap)
    {
        // A key the map lacks leaves the text already held. The control descriptions are not read
        // from it, so the map alone cannot make IsLocalizationReady true.
        if (localizationMap.TryGetValue("welcome", out var welcome))
            _welcomeOrange = welcome;
        if (localizationMap.TryGetValue("consolidate", out var consolidate))
            _consolidateString = consolidate;
    }
}
