using Skyramp.Engine;
using Skyramp.Game.Relay;
using Skyramp.Sdk;

namespace Skyramp.Content.Relay;

/// <summary>
/// "AdditiveScene_SoundHomeButtons", opened beside each relay scene: the relay levels' sound player, kept across
/// loads, and the round sound and home buttons in the top right corner (home is the older main menu).
/// </summary>
public static class SoundHomeButtons
{
    public const string SceneName = "AdditiveScene_SoundHomeButtons";

    public static void Build(Scene scene)
    {
        RelayStrings.Install();
        var sounds = new SceneObject("SoundManagerOld");
        sounds.AddComponent(new SoundManagerOld
        {
            winSound = SoundBank.Fanfare,
            openDoorSound = SoundBank.Door,
            activateHeroSound = SoundBank.Ring,
            carDamageSound = SoundBank.Crash,
            carDamageSoundVolume = 0.5f,
        });

        var canvas = Canvas.Create("SoundHomeButtons");
        var group = canvas.Rect.Child("SoundHome").Anchor(1f, 0f, 260, 120, -24, 20);
        var (sound, icon) = Round(group, "SoundButton", Icons.Check, -140);
        var (home, _) = Round(group, "HomeButton", Icons.Back, 0);
        sound.SceneObject.AddComponent(new SoundToggle { Button = sound, Icon = icon });
        group.Add(new SceneProvider { menuButton = home });
    }

    static (Button, Image) Round(RectTransform parent, string name, IconSprite icon, float x)
    {
        var rect = parent.Child(name).Anchor(1f, 0.5f, 112, 112, x, 0);
        rect.Add<Image>();
        var button = rect.Add<Button>();
        UiTheme.Style(button, UiTheme.Tone.Blue);
        var picture = rect.Child("Icon").Fill(26).Add<Image>();
        picture.Sprite = icon;
        picture.RaycastTarget = false;
        return (button, picture);
    }
}

/// <summary>Mutes and unmutes the game through the SDK; the icon shows which.</summary>
sealed class SoundToggle : Component
{
    public required Button Button;
    public required Image Icon;

    protected override void Awake()
    {
        Button.OnClick += Toggle;
        Show();
    }

    void Toggle()
    {
        KorvaSDK.Audio.Volume = KorvaSDK.Audio.Volume > 0f ? 0f : 1f;
        Show();
    }

    void Show() => Icon.Sprite = KorvaSDK.Audio.Volume > 0f ? Icons.Check : Icons.Close;
}
