using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.DevTools;

namespace Skyramp.Content.Career;

/// <summary>
/// The career's developer tools, built only under the editor flag: a gear at the left edge opens a panel that ends
/// the level, shows the finish screen, puts the current car on the last ramp, and tunes the hero camera's
/// vertical speed and its free-look axis speeds; a frame rate and a green light say the build runs.
/// </summary>
static class LevelDevPanel
{
    public const string Table = "LevelDev";

    const string Data = """
        key	en	ru
        Title	Developer tools	Инструменты разработчика
        Finish	Finish level	Завершить уровень
        FinishScreen	Finish screen	Экран финиша
        ToRamp	Car to the ramp	Машину к трамплину
        YSpeed	Camera height speed	Скорость камеры по высоте
        LookX	Look speed, sideways	Скорость обзора вбок
        LookY	Look speed, up and down	Скорость обзора вверх-вниз
        """;

    /// <summary>Adds the panel's table once per game.</summary>
    public static void Install()
    {
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    public static void Build(RectTransform root, SceneObject finishBanner, AllCameraManager cameras)
    {
        Install();
        var gear = UiTheme.Button(root, "LevelDevToolsButton", new LocalizedString(Table, "Title"), UiTheme.Tone.Blue, Icons.Gear, 0);
        gear.Rect.Anchor(0f, 0.5f, 72, 72, 24, 0);
        var panel = root.Child("LevelDevTools").Anchor(0f, 0.5f, 460, 560, 110, 0);
        UiTheme.Panel(panel, UiTheme.Card);
        UiTheme.Body(panel.Child("Title").Stretch(0, 0, 1, 0, left: 20, top: 12, right: 20, bottom: -60), "Text", "", 30)
            .SceneObject.AddComponent(new LocalizedText()).String = new LocalizedString(Table, "Title");

        var y = 70f;
        Button Row(string key, UiTheme.Tone tone)
        {
            var button = UiTheme.Button(panel, key, new LocalizedString(Table, key), tone, null, 28);
            button.Rect.Stretch(0, 0, 1, 0, left: 20, top: y, right: 20, bottom: -(y + 64));
            y += 76;
            return button;
        }
        var finish = Row("Finish", UiTheme.Tone.Green);
        var careerFinish = finish.SceneObject.AddComponent<DebugCareerFinish>();
        finish.OnClick += careerFinish.Finish;
        Row("FinishScreen", UiTheme.Tone.Orange).SceneObject.AddComponent(new FinishDebug { finishUI = finishBanner });
        var toRamp = Row("ToRamp", UiTheme.Tone.Blue);
        // On an object that is always on: the car to remember is entered while the panel is shut.
        var point = new SceneObject("DevTeleportPoint");
        var teleport = point.AddComponent(new DebugTeleportCar { _teleportPoint = point.Transform });
        toRamp.OnClick += teleport.Teleport;
        // The older finish teleport shares the button; the car's own teleport is the one that moves it.
        toRamp.SceneObject.AddComponent(new DebugTeleportToFinish { debugButton = toRamp });
        point.AddComponent<LastRampPoint>();
        if (cameras._characterCamera is { } heroCamera)
        {
            SensitivitySlider(panel, y, heroCamera);
            if (heroCamera._cameraRotation is { } freeLook)
                FreeLookSliders(panel, y + 76, freeLook);
        }

        var corner = root.Child("DevReadout").Anchor(0f, 1f, 200, 44, 24, -24);
        var light = corner.Child("SdkLight").Anchor(0f, 0.5f, 20, 20, 0, 0).Add<Image>();
        light.SceneObject.AddComponent(new DebugSDK { _image = light });
        var fps = UiTheme.Label(corner.Child("Fps").Stretch(left: 30), "Text", "", 24, UiAlign.MiddleLeft);
        corner.Add(new ShowFPS { fpsText = fps });

        panel.SceneObject.SetActive(false);
        gear.OnClick += () => panel.SceneObject.SetActive(!panel.SceneObject.ActiveSelf);
    }

    static void SensitivitySlider(RectTransform panel, float y, CharacterCameraController heroCamera)
    {
        var (slider, value, row) = SliderRow(panel, "YSpeed", y);
        slider.MaxValue = 0.04f;
        slider.Value = 0.01f;
        row.Add(new DebugSliderYSensitivity { _text = value, _slider = slider, _cameraController = heroCamera });
    }

    /// <summary>The free-look rig's two axis speeds; the panel sets each slider's range and value from the rig.</summary>
    static void FreeLookSliders(RectTransform panel, float y, FreeLookCamera freeLook)
    {
        var (x, xText, row) = SliderRow(panel, "LookX", y);
        var (yAxis, yText, _) = SliderRow(panel, "LookY", y + 76);
        // Ranges in this rig's own units: a turn per unit of input sideways, the height's share of its range upward.
        row.Add(new FreeLookSensitivityUI
        {
            maxSpeedX = 4f,
            maxSpeedY = 0.04f,
            freeLookCamera = freeLook,
            xSlider = x,
            ySlider = yAxis,
            xValueText = xText,
            yValueText = yText,
        });
    }

    static (Slider Slider, Text Value, RectTransform Row) SliderRow(RectTransform panel, string key, float y)
    {
        var row = panel.Child(key).Stretch(0, 0, 1, 0, left: 20, top: y, right: 20, bottom: -(y + 64));
        UiTheme.Body(row.Child("Label").Stretch(0, 0, 0.5f, 1), "Text", "", 22)
            .SceneObject.AddComponent(new LocalizedText()).String = new LocalizedString(Table, key);
        var value = UiTheme.Body(row.Child("Value").Stretch(0.5f, 1, 1, 1, top: -4, bottom: -26), "Text", "", 20, UiAlign.MiddleRight);
        var track = row.Child("Slider").Stretch(0.5f, 0.5f, 1f, 0.5f, top: -12, bottom: -12);
        UiTheme.Panel(track, UiTheme.Track);
        var fill = track.Child("Fill").Fill().Add<Image>();
        fill.Sprite = UiTheme.TrackFill;
        fill.RaycastTarget = false;
        var handle = track.Child("HandleArea").Fill().Child("Handle").Anchor(0, 0.5f, 40, 40);
        handle.Pivot = new(0.5f);
        UiTheme.Panel(handle, UiTheme.Knob).RaycastTarget = false;
        var slider = track.Add<Slider>();
        slider.Fill = fill;
        slider.Handle = handle;
        return (slider, value, row);
    }

    /// <summary>Takes the place of the running level's spot before its last ramp, once the start-up has built the level.</summary>
    sealed class LastRampPoint : Component
    {
        protected override void Update()
        {
            if (Scenes.Find(CareerLevelTemplate.LastRampSpotName) is not { } spot)
                return;
            Transform.Position = spot.Transform.Position;
            Enabled = false;
        }
    }
}
