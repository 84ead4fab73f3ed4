using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>A row of tabs: button i shows object i and hides the others.</summary>
public sealed class ToggleGameObjects : Component
{
    public SceneObject[] gameObjects = [];
    public Button[] buttons = [];

    protected override void Start()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            buttons[i].OnClick += () => ToggleObject(index);
        }
    }

    /// <summary>Switches every object off, then the one at <paramref name="index"/> on when there is one.</summary>
    public void ToggleObject(int index)
    {
        foreach (var o in gameObjects)
            o.SetActive(false);
        if (index >= 0 && index < gameObjects.Length)
            gameObjects[index].SetActive(true);
    }
}
