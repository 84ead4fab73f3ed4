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

        // Over the on-screen controls (10), whose look zone reaches the top right corner.
        var canvas = Canvas.Create("SoundHomeButtons", sortOrder: 20);
        var group = canvas.Rect.Child("SoundHome").Anchor(1f, 0f, 260, 120, -24, 20);
        var sound = LevelWidgets.Round(group, "SoundButton", Icons.Speaker, -140);
        var home = LevelWidgets.Round(group, "HomeButton", Icons.Home, 0);
        sound.SceneObject.AddComponent(new SoundToggle { Button = sound, Icon = sound.GetComponent<Image>()! });
        group.Add(new SceneProvider { menuButton = home });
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

    void Show() => Icon.Sprite = KorvaSDK.Audio.Volume > 0f ? Icons.Speaker : Icons.SpeakerOff;
}
