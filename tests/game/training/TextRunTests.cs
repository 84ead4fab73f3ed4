/*
 * Checks that TextRun replaces the placeholder by typing startString at about twenty characters a
 * second, and that SetLang halfway through does not alter the text being typed.
 */
using Skyramp.Engine;
using Skyramp.Game.Training;

namespace Skyramp.Tests.Game.Training;

public class TextRunTests
{
    [Fact]
    public void TwentyCharactersTakeASecondAndALaterTextChangesNothing()
    {
        Text text = null!;
        TextRun run = null!;
        using var game = new GameHarness(scenes: new SceneDefinition("Cut", _ =>
        {
            var o = new SceneObject("Speech");
            text = o.AddComponent(new Text { Value = "placeholder" });
            run = o.AddComponent(new TextRun { printedText = text, startString = "Twenty characters!!!" });
        }));
        game.Frames(1);
        Assert.True(text.Value.Length <= 1);
        game.Seconds(0.5f);
        // Half of the twenty characters are due after half a second; one either way allows for
        // frame steps.
        Assert.InRange(text.Value.Length, 9, 11);
        run.SetLang("Something else entirely");
        game.Seconds(0.6f);
        Assert.Equal("Twenty characters!!!", text.Value);
    }
}
