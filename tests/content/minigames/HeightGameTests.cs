/*
 * Plays the height game, in which the screen names a block and the throw must land on it. The
 * winning test reads the target from the screen as a player would, looks up that block's geometry
 * and aims at its middle, then restarts and compares the new text with the controller. The losing
 * test throws with no target. Driving and waiting come from MiniGameRun.
 */
using System.Numerics;
using Skyramp.Content.MiniGames;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;
using static Skyramp.Tests.Content.MiniGames.MiniGameRun;

namespace Skyramp.Tests.Content.MiniGames;

public class HeightGameTests
{
    /// <summary>The target as the screen names it: the number in the line under the hint.</summary>
    static int TargetOnScreen(TestGame game)
    {
        var line = game.Runtime.Ui.Find("TopText")!.SceneObject.GetComponentInChildren<Text>()!.Value;
        // Digits are joined wherever they stand, so a line such as "Land on 30!" gives 30. Two
        // numbers in the line would run together, and a line without digits makes Parse throw.
        return int.Parse(new string([.. line.Where(char.IsDigit)]), System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AThrowOntoTheNamedBlockWinsAndPlayingAgainDrawsTheTargetAfresh(int framesPerSecond)
    {
        using var game = TestGame.Start(scene: HeightGameScene.SceneName, framesPerSecond: framesPerSecond);
        Until(game, () => game.Scene == HeightGameScene.SceneName && game.Shows("TopText"), 10, "the target was named");
        var score = TargetOnScreen(game);
        var block = Array.Find(HeightGameScene.Blocks, b => b.Score == score);
        var end = RoadEnd;
        // Near and Far are offsets along Z from the road's end, so a block from 10 to 14 is aimed
        // at 12 past it, on the centre line and at its top.
        var target = new Vector3(0f, block.Height, end.Z + (block.Near + block.Far) * 0.5f);
        var thrower = Throw(game, HeightGameScene.SceneName, Aim((_, z) => HeightGameScene.HeightAt(end, z)), target);
        var pelvis = Pelvis();
        Until(game, () => game.Shows("WinScreen") || game.Shows("LoseScreen"), 10, "the throw was decided");
        Assert.True(game.Shows("WinScreen"), $"target {score} at {target.Z}, predicted {thrower.Predicted}, lay at {pelvis.Position}");
        Assert.Equal(0f, Time.TimeScale);
        game.Click("Restart");
        Until(game, () => game.Shows("TopText") && Time.TimeScale == 1f, 5, "the scene opened again");
        // This checks that screen and controller agree after the restart, not that the new target
        // differs from the first.
        Assert.Equal(TargetOnScreen(game), HeightGameController.WinBlockScore);
    }

    [Fact]
    public void AThrowNobodyAimsLandsOnTheGrassAndLoses()
    {
        using var game = TestGame.Start(scene: HeightGameScene.SceneName);
        Throw(game, HeightGameScene.SceneName, Aim((_, _) => 0f), target: null);
        Until(game, () => game.Shows("WinScreen") || game.Shows("LoseScreen"), 10, "the throw was decided");
        Assert.True(game.Shows("LoseScreen"));
        Assert.False(Scenes.FindComponent<HeightGameController>()!.Won);
    }
}
