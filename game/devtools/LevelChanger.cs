using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>Shortcut buttons to the test scenes, loaded straight through the engine. A missing scene is logged.</summary>
public sealed class LevelChanger : Component
{
    static readonly string[] SceneNames =
    [
        "MiniLevel1", "MiniLevel2", "MiniLevel3", "MiniLevel4", "MiniLevel5", "TestLevelHight", "TestLevelTrampoline",
        "NoSaveTest", "TestCar", "nitrocar",
    ];

    public Button[] buttons = [];

    protected override void Start()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            buttons[i].OnClick += () => OnButtonClick(index);
        }
    }

    public void OnButtonClick(int index)
    {
        if (index >= 0 && index < SceneNames.Length)
            Scenes.Load(SceneNames[index]);
    }
}
