using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The main menu: the localisation gate, the live backdrop with the player's car and hero, the four menu layouts
/// (the remote flag switches one on; each holds its own menu root and its picker), and the reward chain.
/// </summary>
public static class MainMenu
{
    public static void Build(Scene scene) => Build(scene, CareerLevelDesigns.All);

    /// <summary>The menu with <paramref name="careerLevels"/> in its career list.</summary>
    public static void Build(Scene scene, IReadOnlyList<CareerLevelDesign> careerLevels)
    {
        scene.Look = NoonPalette.Look;
        var gate = new SceneObject("Bootstrap").AddComponent<Bootstrap>();
        new SceneObject("Backdrop").AddComponent<BackdropBuilder>();

        var canvas = Canvas.Create("MenuCanvas", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;
        var chainButtonLayer = root.Child("RewardChainButtonLayer").Fill();
        var languageButtonLayer = root.Child("LanguageButtonLayer").Fill();
        var layoutsRoot = root.Child("Layouts").Fill();
        var chainHost = new SceneObject("RewardChain");
        var chain = RewardChainPanel.Build(root, chainButtonLayer, chainHost);

        var layouts = new SceneObject[4];
        foreach (var layout in Enum.GetValues<MenuLayout>())
        {
            var rect = layoutsRoot.Child($"MainMenu{layout}").Fill();
            var managerRect = rect.Child("UIManager").Fill();
            managerRect.SceneObject.Tag = "UIManager";
            var manager = managerRect.Add(new MenuUIManager
            {
                ModesOrderOpen = ModePicker.Template(layout, chain),
                careerLevelsPrefab = careerLevels == CareerLevelDesigns.All ? LevelList.Career : LevelList.CareerOf(careerLevels),
                obbeyLevelsPrefab = LevelList.Obby,
                _bootstrap = gate,
            });
            managerRect.Add(new MenuChooserView { _menuUIManager = manager, _careerLevels = careerLevels.Count });
            rect.SceneObject.SetActive(false);
            layouts[(int)layout] = rect.SceneObject;
        }
        LanguagePanel.Build(languageButtonLayer, root);
        new SceneObject("ABTestMenuHandler").AddComponent(new ABTestMenuHandler
        {
            mainMenuA = layouts[0],
            mainMenuB = layouts[1],
            mainMenuC = layouts[2],
            mainMenuD = layouts[3],
        });
    }

    /// <summary>Builds the backdrop once the save is at hand, so that it shows the player's own car and hero.</summary>
    internal sealed class BackdropBuilder : Component
    {
        SaveLoadManager? _save;

        public void Construct(SaveLoadManager save) => _save = save;

        protected override void Awake() =>
            MenuBackdrop.Build(_save?.GetSelectedCarId() ?? "", _save?.GetSelectedCharacterId() ?? "");
    }
}
