/*
 * Checks three small scene components separately: one that shows a single object of a set, one
 * that cycles pictures and one that recolours a mesh. Each test builds a one-scene GameHarness and
 * catches the components in locals from the scene's build callback, so those locals can be used
 * only once the harness exists.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class WidgetTests
{
    /// <summary>
    /// With three objects the valid indexes are 0 to 2. Both -1 and 3 lie outside and must switch
    /// everything off without throwing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(-1, new[] { false, false, false })]
    [InlineData(3, new[] { false, false, false })]
    public void ToggleObjectShowsOnlyTheChosenObject(int index, bool[] expected)
    {
        ToggleGameObjects toggle = null!;
        using var game = new GameHarness(scenes: new SceneDefinition("A", _ =>
        {
            var objects = new[] { new SceneObject("a"), new SceneObject("b"), new SceneObject("c") };
            toggle = new SceneObject("Tabs").AddComponent(new ToggleGameObjects { gameObjects = objects });
        }));

        toggle.ToggleObject(index);

        Assert.Equal(expected, toggle.gameObjects.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void TheFlipBookShowsItsPicturesInTurnEverySevenTenthsOfASecond()
    {
        var sprites = new UiSprite[] { new PanelSprite { Top = Rgba.White }, new PanelSprite { Top = Rgba.Black }, new PanelSprite { Top = Rgba.Clear } };
        Image image = null!;
        using var game = new GameHarness(scenes: new SceneDefinition("A", _ =>
        {
            var o = new SceneObject("Book");
            image = o.AddComponent<Image>();
            o.AddComponent(new AutoSpriteChanger_gp1 { sprites = sprites });
        }));
        var shown = new List<UiSprite?>();

        // Four steps over three pictures show the wrap back to the first. Each sample is taken one
        // frame after a 0.7 s wait, so it falls just past a change; the extra frames add up to far
        // less than one interval.
        for (var step = 0; step < 4; step++)
        {
            game.Frames(1);
            shown.Add(image.Sprite);
            game.Seconds(0.7f);
        }

        Assert.Equal([sprites[0], sprites[1], sprites[2], sprites[0]], shown);
    }

    [Fact]
    public void TheColourChangerRecoloursOnlyItsOwnObject()
    {
        // Both renderers start on the same material. The changer has to give its object a copy,
        // because tinting the shared one would recolour the plain object as well.
        var shared = new Material { Tint = new(1, 1, 1, 1) };
        MeshRenderer changed = null!, other = null!;
        using var game = new GameHarness(scenes: new SceneDefinition("A", _ =>
        {
            var a = new SceneObject("Painted");
            changed = a.AddComponent(new MeshRenderer { Material = shared });
            a.AddComponent(new ColorChanger { newColor = new(1, 0, 0, 1) });
            other = new SceneObject("Plain").AddComponent(new MeshRenderer { Material = shared });
            // This object has a changer but no renderer, and the frame below must still run
            // through without an exception.
            new SceneObject("Bare").AddComponent(new ColorChanger());
        }));
        game.Frames(1);

        Assert.Equal(new System.Numerics.Vector4(1, 0, 0, 1), changed.Material.Tint);
        Assert.NotSame(shared, changed.Material);
        Assert.Same(shared, other.Material);
        Assert.Equal(System.Numerics.Vector4.One, shared.Tint);
    }
}
