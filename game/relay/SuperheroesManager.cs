using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Input;

namespace Skyramp.Game.Relay;

/// <summary>
/// The row of heroes of a relay level, in turn order, and their stand-by figures. The row is over when its last
/// hero has finished: then the level's progress is saved by its kind and the finish banner opens. An unlocked
/// rewarded car adds a copy of a hero, waiting switched off at the end of the row.
/// </summary>
public sealed class SuperheroesManager : Singleton<SuperheroesManager>
{
    public bool isCityScene;
    public SceneObject[] SuperHeroes = [];
    public SceneObject[] StaticSuperHeroes = [];
    public int currentCharacterIndex;
    public readonly Dictionary<SceneObject, CarTransition> superheroCarTransitions = [];
    public bool hasCompletedCycle;
    public LevelScript? levelScript;
    public bool isSavingProgress = true;
    public UICanvasControllerInput[] _uiCanvasControllerInput = [];
    public Scene? activeScene;
    SaveLoadManager? _saveLoadManager;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start()
    {
        activeScene = Scenes.Active;
        _uiCanvasControllerInput = [.. Scenes.FindComponents<UICanvasControllerInput>(includeInactive: true)];
        isCityScene = IsCityScene.IsCurrentScene();
        levelScript ??= Scenes.Find(LevelScript.ObjectName)?.GetComponent<LevelScript>();
    }

    public void NextSuperhero()
    {
        if (hasCompletedCycle)
            return;
        hasCompletedCycle = true;
        if (!isSavingProgress || levelScript == null)
            return;
        switch (levelScript.type)
        {
            case LevelType.Career:
                levelScript.FinishBanner();
                levelScript.Pass();
                break;
            case LevelType.Obbey:
                levelScript.FinishBanner();
                levelScript.PassMini();
                break;
            case LevelType.Train:
                _saveLoadManager?.ChangeTrainUnlock();
                levelScript.FinishBanner();
                break;
        }
    }

    /// <summary>Appends a copy of hero <paramref name="index"/>, switched off where that hero stands.</summary>
    public void DuplicateSuperhero(int index)
    {
        if (index < 0 || index >= SuperHeroes.Length)
        {
            Log.Error("Index out of range: " + index);
            return;
        }
        var original = SuperHeroes[index];
        var copy = GameRuntime.Current!.Copy(original, SceneObject.Scene?.Container);
        copy.Name = original.Name + "_Clone";
        copy.SetActive(false);
        AddSuperheroToList(copy);
        if (copy.GetComponent<ThirdPersonInputs>() is not { } input)
            return;
        foreach (var controls in _uiCanvasControllerInput)
        {
            controls.AddPlayerInput(input);
            controls.CollectPlayerInputs();
        }
    }

    public void AddSuperheroToList(SceneObject hero) => SuperHeroes = [.. SuperHeroes, hero];

    /// <summary>Records the hero's car switching; a hero already recorded keeps its first.</summary>
    public void AddCarTransition(SceneObject hero, CarTransition carTransition) => superheroCarTransitions.TryAdd(hero, carTransition);

    public CarTransition? GetCarTransition(SceneObject hero) => superheroCarTransitions.GetValueOrDefault(hero);

    public SceneObject[] GetSuperheroes() => SuperHeroes;

    public SceneObject[] GetStaticSuperheroes() => StaticSuperHeroes;

    public int GetCurrentCharacterIndex() => currentCharacterIndex;

    public void SetCurrentCharacterIndex(int index) => currentCharacterIndex = index;

    public void ResetMiniLevelProgress() => _saveLoadManager?.SaveObbyProgress(1);
}
