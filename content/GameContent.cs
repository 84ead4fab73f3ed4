/*
 * Hands the host three things: the scenes it can open, the actions to run as the application
 * loads, and the template of the project scope. A scene here is a name paired with a build method
 * that fills an empty Scene, so nothing is built until that method is called. The load actions
 * come first and run in list order, then the project scope is built, then a scene. The table and
 * the action list are each created once, when this class is first used, and are only read
 * afterwards.
 */
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Analytics;
using Skyramp.Sdk;

namespace Skyramp.Content;

/// <summary>Everything the host needs to start the game: the scene table in build order and the project scope.</summary>
public static class GameContent
{
    /// <summary>
    /// Position matters as well as name: Boot comes first, and the two spread lists push everything
    /// after them along. If RelayLevels.Scenes held 3 scenes, for example, ProvingGround would sit
    /// at index 4. Names are also used as keys elsewhere, as when OverlayCheck loads "MainMenu", so
    /// a rename must reach those callers. Levels is set where a scene takes a launch level from 1
    /// up, and is taken from the scene's own constant or list so that the two stay in step.
    /// </summary>
    public static SceneTable SceneTable { get; } = new([
        new SceneDefinition("Boot", Boot.Build),
        .. Relay.RelayLevels.Scenes,
        new SceneDefinition("ProvingGround", ProvingGround.Build),
        new SceneDefinition(Training.TrainingScene.SceneName, Training.TrainingScene.Build),
        new SceneDefinition("MainMenu", MainMenu.Build),
        new SceneDefinition(GarageScene.SceneName, GarageScene.Build),
        new SceneDefinition("UiGallery", UiGallery.Build),
        new SceneDefinition(TestCar.TestCarField.SceneName, TestCar.TestCarField.Build),
        new SceneDefinition("CarLineup", Cars.CarLineup.Build),
        new SceneDefinition("OverlayCheck", OverlayCheck.Build) { Levels = OverlayCheck.Requests },
        new SceneDefinition("CourseCheck", Courses.CourseCheck.Build),
        new SceneDefinition("CameraCheck", CameraCheck.Build) { Levels = CameraCheck.Rigs },
        new SceneDefinition("HeroLineup", HeroLineup.Build),
        new SceneDefinition("RewardsCheck", RewardsCheck.Build) { Levels = RewardsCheck.Levels },
        new SceneDefinition("RagdollCheck", RagdollCheck.Build),
        new SceneDefinition(Flight.CharacterFlightScene.SceneName, Flight.CharacterFlightScene.Build),
        new SceneDefinition(FirstDriveScene.SceneName, FirstDriveScene.Build),
        new SceneDefinition(Obby.ObbyScene.SceneName, Obby.ObbyScene.Build) { Levels = Obby.ObbyLevels.All.Count },
        new SceneDefinition(Career.Levels.LevelPreview.SceneName, Career.Levels.LevelPreview.Build) { Levels = Career.Levels.CareerLevelDesigns.All.Count },
        new SceneDefinition(Career.CareerScene.SceneName, Career.CareerScene.Build) { Levels = Career.Levels.CareerLevelDesigns.All.Count },
        new SceneDefinition(City.CityScene.SceneName, City.CityScene.Build),
        new SceneDefinition(Bowling.BowlingScene.SceneName, Bowling.BowlingScene.Build),
        new SceneDefinition(Older.OlderMenuScene.SceneName, Older.OlderMenuScene.Build),
        new SceneDefinition(Older.OlderGarageScene.SceneName, Older.OlderGarageScene.Build),
        new SceneDefinition(Older.CarShowroomScene.SceneName, Older.CarShowroomScene.Build),
        new SceneDefinition(Older.BowlingForward.SceneName, Older.BowlingForward.Build),
        .. Older.OlderObbyLevels.All.Select(Older.OlderObbyScene.Definition),
        new SceneDefinition(Relay.CareerCommon.SceneName, Relay.CareerCommon.Build),
        new SceneDefinition(Relay.TrainingLevel.SceneName, Relay.TrainingLevel.Build),
        new SceneDefinition(Relay.CutScene.SceneName, Relay.CutScene.Build),
        new SceneDefinition(Relay.SoundHomeButtons.SceneName, Relay.SoundHomeButtons.Build),
        new SceneDefinition(CarJump.CarJumpScene.SceneName, CarJump.CarJumpScene.Build),
        new SceneDefinition(MiniGames.DartsScene.SceneName, MiniGames.DartsScene.Build),
        new SceneDefinition(MiniGames.HeightGameScene.SceneName, MiniGames.HeightGameScene.Build),
        new SceneDefinition(MiniGames.BasketScene.SceneName, MiniGames.BasketScene.Build),
        new SceneDefinition(Flight.FlightTestScene.SceneName, Flight.FlightTestScene.Build),
    ]);

    /// <summary>
    /// Run as the application loads, before the project scope: the string tables are read (which lets the first
    /// scene's localisation gate open), product analytics is switched on, then the platform SDK starts from its settings.
    /// </summary>
    public static IReadOnlyList<Action> RunOnLoad { get; } =
        [UiStrings.Install, MenuStrings.Install, AnalyticsActivator.Activate, SdkSettings.Register, Bootstrap.Initialize, Older.KitCatalogue.Register,
        SoundBank.SynthesiseAhead, SerializationTools.PrepareAhead];

    /// <summary>
    /// The Content prefix is needed: inside this class the bare name ProjectContext means this
    /// property, not the class that holds the template.
    /// </summary>
    public static Template? ProjectContext => Content.ProjectContext.Template;
}
