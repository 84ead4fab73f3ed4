/*
 * Picks one of four menu layouts on waking, from a flag read through the save service; hiding the
 * layouts is a separate call.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>Switches on the menu layout that the remote flag "uiOpener" names; any other value gets layout A.</summary>
public sealed class ABTestMenuHandler : Component
{
    public required SceneObject mainMenuA, mainMenuB, mainMenuC, mainMenuD;
    SaveLoadManager _saveLoadManager = null!;

    /// <summary>
    /// Has to run before Awake, which already reads the flag through this service.
    /// </summary>
    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake() => SetMenu();

    public void SetMenu()
    {
        // Matching is case-sensitive: "BTest" gets layout A.
        var chosen = _saveLoadManager.GetMainMenuFlag() switch
        {
            "bTest" => mainMenuB,
            "cTest" => mainMenuC,
            "dTest" => mainMenuD,
            _ => mainMenuA,
        };
        // Only switches on: a layout already showing stays visible unless AllTestLock ran first.
        chosen.SetActive(true);
    }

    public void AllTestLock()
    {
        foreach (var layout in (ReadOnlySpan<SceneObject>)[mainMenuA, mainMenuB, mainMenuC, mainMenuD])
            layout.SetActive(false);
    }
}
