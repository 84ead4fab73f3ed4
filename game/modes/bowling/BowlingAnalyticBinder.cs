using Skyramp.Game.Analytics;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>Reports the bowling mode's start and exit, and each closed frame with the game's score so far.</summary>
public sealed class BowlingAnalyticBinder
{
    public void Bind(AnalyticFacade analyticFacade, BowlingGameController bowlingGameController, BowlingGameManager bowlingGameManager)
    {
        BindRounds(analyticFacade, bowlingGameController);
        BindMode(analyticFacade, bowlingGameManager);
    }

    static void BindRounds(AnalyticFacade analyticFacade, BowlingGameController bowlingGameController) =>
        bowlingGameController.OnRoundEnd += () => analyticFacade.ReportEvent("bowling_level_round_complete",
        [
            new AnalyticReportData("round_number", (long)bowlingGameController.Data.CurrentRoundIndex),
            new AnalyticReportData("score_round", (long)bowlingGameController.Data.GetLastRound().Score),
            new AnalyticReportData("score_total", (long)bowlingGameController.ScoreController.CalculateGameScore()),
        ]);

    /// <summary>Apart from the rounds, so that the mode's listener, which outlives its scene, holds nothing of it.</summary>
    static void BindMode(AnalyticFacade analyticFacade, BowlingGameManager bowlingGameManager) =>
        bowlingGameManager.OnGameStateChanged += started =>
            analyticFacade.ReportEvent(started ? "bowling_level_start" : "bowling_level_exit");
}
