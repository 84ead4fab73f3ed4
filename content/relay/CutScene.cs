/*
 * Sets up the whole cut scene in one pass: first the island and its ground, then the speakers, the
 * rookie, the cameras, the screen and two fade panels, and last the dialogue, which is handed
 * references to the parts it works with. From there a timeline drives the scene by calling the
 * dialogue at 0.1, 6.5 and 13 seconds, and the skip button calls the same last step, StartLevel.
 * Each fade panel is tied to one scene and opens it only when its darkening ends.
 */
using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Relay;
using Skyramp.Game.Training;

namespace Skyramp.Content.Relay;

/// <summary>
/// The cut scene between the training and the relays: Brisa and Melon on a sky island by the rookie hero, each in
/// their own close-up with a typed speech window, then a fade that opens the training (its first part still to do)
/// or the first relay level. The scene's timeline calls the dialogue's steps; a skip button ends it early.
/// </summary>
public static class CutScene
{
    public const string SceneName = SceneProvider.CutScene;

    /// <summary>Seconds from the start to Melon's turn and to the fade.</summary>
    const float SecondPartAt = 6.5f;
    const float FadeAt = 13f;
    /// <summary>
    /// The next scene opens when the fade ends, so a cut scene nobody skips lasts about 14 seconds.
    /// </summary>
    const float FadeSeconds = 1f;

    public static void Build(Scene scene)
    {
        // Comes before the screen and the bindings, which look up their texts through
        // RelayStrings.
        RelayStrings.Install();
        scene.Look = NoonPalette.Look;
        StaticMesh.Place("Island", SkyIsland.Build(30f, -30f, 30f), castShadows: false);
        // Centred half a metre down and one metre thick, so its top lies at height 0, where the
        // speakers and the rookie stand.
        var ground = new SceneObject("Ground Collider") { Layer = Layers.Ground };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(60f, 1f, 60f) });

        // Yaw 180 would face the cameras squarely; 160 and 200 turn each speaker 20 degrees in
        // towards the other. The different phases keep their shared animation from moving in step.
        var brisa = Speaker("Brisa", new Vector3(-1.4f, 0f, 0f), 160f, 0f);
        var melon = Speaker("melon", new Vector3(1.4f, 0f, 0f), 200f, 0.37f);
        var rookie = Superheroes.Place(HeroLooks.Get("Nova"), new Vector3(0f, 0f, 3.2f), MathX.FromEuler(0f, 180f, 0f));

        var cameraObject = new SceneObject("Main Camera");
        cameraObject.AddComponent(new Camera { FieldOfView = 50f, Near = 0.2f });
        cameraObject.AddComponent(new CameraBrain { DefaultBlend = 0.9f });
        // Lens returns its camera switched off, so the wide view is switched on here to open the
        // scene. Its priority 5 lets a close-up at 20 take over once that is switched on.
        var wide = Lens("WideCamera", new Vector3(0f, 2.2f, -7.5f), new Vector3(0f, 1.1f, 1f), 5);
        wide.SetActive(true);
        // Both close-ups stand near the middle and look outwards: this one at x = -1.4 + 1.3 =
        // -0.1, Melon's at 0.1.
        var onBrisa = Lens("BrisaCamera", brisa.Transform.Position + new Vector3(1.3f, 1.6f, -2.6f), brisa.Transform.Position + new Vector3(0, 1.45f, 0), 20);
        var onMelon = Lens("MelonCamera", melon.Transform.Position + new Vector3(-1.3f, 1.6f, -2.6f), melon.Transform.Position + new Vector3(0, 1.5f, 0), 20);

        var screen = CutSceneScreen.Build();
        var gate = new SceneObject("Bootstrap").AddComponent<Bootstrap>();
        var darkTrain = Fade(screen.Root, "DarkStarterTrain", SceneProvider.TrainingLevelScene);
        var darkCareer = Fade(screen.Root, "DarkStarterCareer", RelayLevels.SceneName(1));

        var director = new SceneObject("CutScene");
        var dialog = director.AddComponent(new TrainingDialogSystem
        {
            _bootstrap = gate,
            cinemaCameras = [onBrisa, onMelon],
            player = rookie,
            darkStarterTrain = darkTrain,
            darkStarterCareer = darkCareer,
            brisaText = screen.BrisaText,
            brisaWindow = screen.BrisaWindow,
            melonText = screen.MelonText,
            melonWindow = screen.MelonWindow,
        });
        // Each binding passes one localized line to its own setter, so the texts stay in
        // RelayStrings and a new line needs a key and a binding.
        Bind(director, "BrisaFirst", dialog.SetLangBrisaSpeak1);
        Bind(director, "BrisaAgain", dialog.SetLangBrisaSpeak2);
        Bind(director, "MelonFirst", dialog.SetLangMelonSpeak1);
        Bind(director, "MelonAgain", dialog.SetLangMelonSpeak2);
        // Melon's window types the line of its own binding.
        Bind(screen.MelonText.SceneObject, "MelonAgain", screen.MelonText.GetComponent<TextRun>()!.SetLang);

        director.AddComponent(new TimelinePlayer
        {
            PlayOnAwake = true,
            Timeline = new Timeline()
                .Signal(0.1f, dialog.DisableController)
                .Signal(SecondPartAt, dialog.OnCamerasSecondPart)
                .Signal(FadeAt, dialog.StartLevel),
        });
        screen.Skip.OnClick += dialog.StartLevel;
    }

    static void Bind(SceneObject holder, string key, Action<string> set) =>
        holder.AddComponent(new LocalizedCall { String = RelayStrings.Get(key), Set = set });

    /// <summary>
    /// The name is also the key of the hero's look, so renaming a speaker changes which look is
    /// asked for.
    /// </summary>
    static SceneObject Speaker(string name, Vector3 at, float yaw, float phase)
    {
        var root = new SceneObject(name);
        root.Transform.SetPositionAndRotation(at, MathX.FromEuler(0f, yaw, 0f));
        var model = new SceneObject("Model", root.Transform);
        HeroModel.Build(model.Transform, HeroLooks.Get(name));
        root.AddComponent(new Animator { Controller = HeroAnimator.Controller, SkeletonRoot = model.Transform }).Play("Locomotion", phase);
        return root;
    }

    static SceneObject Lens(string name, Vector3 at, Vector3 lookAt, int priority)
    {
        var o = new SceneObject(name);
        o.Transform.SetPositionAndRotation(at, MathX.LookRotation(lookAt - at, Vector3.UnitY));
        o.AddComponent(new VirtualCamera { Priority = priority, FieldOfView = 42f });
        o.SetActive(false);
        return o;
    }

    /// <summary>A black panel that, once switched on, darkens the screen and then opens <paramref name="scene"/>.</summary>
    static SceneObject Fade(RectTransform root, string name, string scene)
    {
        var rect = root.Child(name).Fill();
        var image = rect.Add<Image>();
        // Starts fully clear; the tween changes only the alpha, so the black set here stays.
        image.Color = new Rgba(0f, 0f, 0f, 0f);
        var logic = rect.Add(new DarkerUILogic { currentScene = scene });
        rect.Add(new FadeToScene { Panel = image, Seconds = FadeSeconds, Done = logic.StartCurrentScene });
        // Enabling the panel is what starts the fade, so it has to wait switched off or the scene
        // would be left unasked.
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
