using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Menu;

namespace Skyramp.Game.DevTools;

/// <summary>Developer buttons of the main menu: coins, every level open, a wiped save, and the ad mediation's debug view.</summary>
public sealed class DebugMenu : Component
{
    /// <summary>The obby's progress with its seven levels open.</summary>
    const int AllObbyLevels = 7;
    const int Coins = 60000;

    public required Button _addMoney, _openAll, _resetSavesButton;
    /// <summary>How many career levels there are: "open all" opens them all.</summary>
    public required int _careerLevels;
    public required LevelUnlockerScript _levelUnlockerScript;
    SaveLoadManager _saveLoadManager = null!;
    SceneLoader _sceneLoader = null!;

    public void Construct(SaveLoadManager saveLoadManager, SceneLoader sceneLoader)
    {
        _saveLoadManager = saveLoadManager;
        _sceneLoader = sceneLoader;
    }

    protected override void Start()
    {
        _addMoney.OnClick += AddMoney;
        _openAll.OnClick += OpenLevels;
        _resetSavesButton.OnClick += ResetSaves;
    }

    public void OpenLevels()
    {
        _saveLoadManager.SaveObbyProgress(AllObbyLevels);
        _saveLoadManager.SaveCareerProgress(_careerLevels + 1);
        _levelUnlockerScript.LoadConditions();
    }

    public void AddMoney()
    {
        _saveLoadManager.AddMoney(Coins);
        _levelUnlockerScript.LoadConditions();
    }

    /// <summary>Bound to a button by the scene.</summary>
    public void ShowMediationDebugger() => OutsideServices.AdMediation.ShowMediationDebugger();

    public void ResetSaves()
    {
        _saveLoadManager.ResetSaves();
        _sceneLoader.LoadScene("MainMenu", true, false);
    }
}
