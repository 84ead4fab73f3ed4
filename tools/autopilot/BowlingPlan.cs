using System.Numerics;

namespace Skyramp.Autopilot;

/// <summary>
/// How the autopilot bowls a game to see every outcome: a frame's first throw goes for a strike, its second for
/// the spare on whatever still stands, and once a strike and a spare are in (or from the fourth frame on) one first
/// throw goes down the gutter on purpose, for a miss.
/// </summary>
public sealed class BowlingPlan
{
    /// <summary>Where across the lane the first throw of a frame goes, m: a little left of the head pin, into the pocket.</summary>
    public float Pocket { get; init; } = -0.25f;

    /// <summary>The meter's release for an aimed throw: just short of the top carries the hero into the deck rather than past it.</summary>
    public float Release { get; init; } = 1f;

    /// <summary>The line of a throw that is meant to miss: down the right gutter.</summary>
    public float Gutter { get; init; } = 5f;

    public Bowler.Plan Next(IReadOnlyList<Vector3> pins, IReadOnlyList<Bowler.Throw> story)
    {
        var game = story.Skip(LastGameStart(story)).ToList();
        var strike = game.Any(t => t.Strike);
        var spare = game.Any(t => t.Spare);
        var miss = game.Any(t => t.Miss);
        var first = pins.Count == 10 && (game.Count == 0 || !game[^1].First || game[^1].Strike);
        var frame = game.Count(t => t.First) + (first ? 1 : 0);
        if (first && !miss && (strike && spare || frame >= 4))
            return new Bowler.Plan(Gutter);
        if (first || pins.Count == 0)
            return new Bowler.Plan(Pocket, Release);
        var x = pins.Average(p => p.X);
        return new Bowler.Plan(x, Release, Aim: x);
    }

    /// <summary>Where the game in progress began in the story: after the last throw of frame 5.</summary>
    static int LastGameStart(IReadOnlyList<Bowler.Throw> story)
    {
        for (var i = story.Count - 1; i > 0; i--)
        {
            if (story[i].Frame < story[i - 1].Frame)
                return i;
        }
        return 0;
    }
}
