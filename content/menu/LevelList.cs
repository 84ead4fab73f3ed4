using System.Numerics;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// A level list template: a card over the dimmed menu with a title, a back button and one picture card per level,
/// each with a lock cover beside its button, under "Scroll/View/LevelButtons" as the menu expects.
/// </summary>
static class LevelList
{
    public static Template Career { get; } = CareerOf(CareerLevelDesigns.All);

    /// <summary>The career list of <paramref name="levels"/>, one card each in its own sky.</summary>
    public static Template CareerOf(IReadOnlyList<CareerLevelDesign> levels) =>
        new("CareerLevels", () => Build("CareerLevels", levels.Count, 3, i => LevelPictures.Career(levels[i])));

    public static Template Obby { get; } = new("ObbyLevels", () => Build("ObbyLevels", MenuChoiserViewModel.ObbyLevels, 4,
        LevelPictures.Obby));

    static readonly Vector2 PortraitCell = new(300, 230);
    const float PortraitSpacing = 18;

    static SceneObject Build(string titleKey, int count, int wideColumns, Func<int, Painting> picture)
    {
        // Upright, the card is as tall as its rows of two, so that a short list leaves no empty space below it.
        var rows = (count + 1) / 2;
        var portraitView = Math.Min(1050f, rows * (PortraitCell.Y + PortraitSpacing) + 14);
        var portraitCard = portraitView + 130;
        var root = RectTransform.Create(titleKey, null).Fill();
        MenuWidgets.Dimmer(root, "Dim", 0.55f);
        var card = root.Child("Card");
        card.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0.5f, 1180, 660),
            Portrait = r => r.Anchor(0.5f, 0.5f, 680, portraitCard),
        });
        UiTheme.Panel(card, UiTheme.Card);
        var title = card.Child("Title").Stretch(0, 0, 1, 0, left: 120, top: 18, right: 120, bottom: -100);
        UiTheme.Body(title, "Text", "", 56, UiAlign.MiddleCenter).SceneObject.AddComponent(new LocalizedText()).String =
            MenuStrings.Get(titleKey);

        // The back button sits on the card's corner but must be a direct child of the list.
        var back = root.Child(MenuUIManager.BackButtonName);
        back.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0.5f, 96, 84, -590 + 22 + 48, -330 + 22 + 42),
            Portrait = r => r.Anchor(0.5f, 0.5f, 96, 84, -340 + 20 + 48, -portraitCard / 2 + 20 + 42),
        });
        MenuWidgets.IconButton(back, UiTheme.Tone.Blue, Icons.Back);

        var scroll = root.Child("Scroll");
        scroll.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0.5f, 1120, 530, 0, 50),
            Portrait = r => r.Anchor(0.5f, 0.5f, 640, portraitView, 0, 50),
        });
        var view = scroll.Child("View").Fill();
        view.Add<Image>().Color = Rgba.Clear;
        view.Add<RectMask>();
        var content = view.Child("LevelButtons");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new(1, 0);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        var grid = content.Add(new GridLayout { FitContent = true, ChildAlignment = UiAlign.UpperCenter, Padding = new UiPadding(4, 8, 4, 12) });
        content.Add(new OrientationLayout
        {
            Landscape = _ =>
            {
                grid.Columns = wideColumns;
                grid.CellSize = wideColumns == 3 ? new(340, 240) : new(262, 240);
                grid.CellSpacing = new(20, 20);
            },
            Portrait = _ =>
            {
                grid.Columns = 2;
                grid.CellSize = PortraitCell;
                grid.CellSpacing = new(PortraitSpacing, PortraitSpacing);
            },
        });
        view.Add(new ScrollView { Content = content });
        for (var i = 0; i < count; i++)
        {
            var cell = content.Child($"Level {i + 1}");
            var button = cell.Child("Button").Fill();
            MenuWidgets.PictureCard(button, picture(i), MenuStrings.Get("LevelN") with { Arguments = [i + 1] }, wide: false, fontSize: 32);
            var (cover, _) = MenuWidgets.Locker(cell, MenuUIManager.LockImageName, wide: false);
            cover.GetComponentInChildren<Text>()!.SceneObject.SetActive(false);
            var lockArt = cover.Transform.Find("Lock")!.SceneObject.GetComponent<RectTransform>()!;
            lockArt.Stretch(0.5f, 0.5f, 0.5f, 0.5f, left: -44, top: -60, right: -44, bottom: -28);
        }
        return root.SceneObject;
    }
}
