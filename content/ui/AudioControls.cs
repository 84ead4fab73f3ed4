/*
 * Builds a sound and a home button side by side and hands both to one AudioManager, with the check
 * and cross icons as its play and pause pictures.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>Round sound and home buttons in the top right corner of a mode's screen.</summary>
static class AudioControls
{
    public static SceneObject Build(RectTransform root)
    {
        var group = root.Child("AudioControls").Anchor(1f, 0f, 260, 120, -24, 20);
        // Sits 140 units left of the home button: faces 112 wide leave a gap of 28, and 140 + 112
        // = 252 fits the group's 260.
        var sound = Round(group, "SoundButton", Icons.Check, -140);
        var home = Round(group, "HomeButton", Icons.Back, 0);
        group.Add(new AudioManager
        {
            audioButton = sound,
            homeButton = home.SceneObject,
            playSprite = Icons.Check,
            pauseSprite = Icons.Close,
        });
        return group.SceneObject;
    }

    static Button Round(RectTransform parent, string name, IconSprite icon, float x)
    {
        var rect = parent.Child(name).Anchor(1f, 0.5f, 112, 112, x, 0);
        rect.Add<Image>();
        var button = rect.Add<Button>();
        UiTheme.Style(button, UiTheme.Tone.Blue);
        var picture = rect.Child("Icon").Fill(26).Add<Image>();
        picture.Sprite = icon;
        picture.RaycastTarget = false;
        return button;
    }
}
