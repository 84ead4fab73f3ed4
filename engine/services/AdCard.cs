namespace Skyramp.Engine;

public enum AdCardKind { Interstitial, Rewarded, Debugger }

/// <summary>
/// The placeholder card that stands for an ad while one shows, or for the mediation's debug view. The host draws it
/// from this state and, while it shows, gives the game no frames and no input and frees the cursor.
/// </summary>
public sealed class AdCard
{
    public const string Text = "A placeholder ad";

    public bool IsShowing { get; internal set; }
    public AdCardKind Kind { get; internal set; }
    /// <summary>Real seconds until the card closes by itself (a rewarded card then pays).</summary>
    public float SecondsLeft { get; internal set; }
    /// <summary>The debug view's lines, one a state; empty for an ad.</summary>
    public string Details { get; internal set; } = "";
}
