using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>One row of a leaderboard: position, name, score and picture, and parts shown only for the leaders.</summary>
public sealed class LeaderboardRow : Component
{
    /// <summary>What a row shows; every text is already formatted.</summary>
    public sealed class Data
    {
        public string? rank, name, score, photoUrl;
        public bool inTop, currentPlayer;
        public UiSprite? photoSprite;
    }

    /// <summary>The row's three texts; any may be absent.</summary>
    public sealed class TextLegacy
    {
        public Text? rank, name, score;
    }

    public RemoteImage? imageLoad;
    public TextLegacy textLegasy = new();
    public Component[] topPlayerActivityComponents = [];
    public Component[] currentPlayerActivityComponents = [];
    public Data data = new();

    public void UpdateEntries()
    {
        SetText(textLegasy.rank, data.rank);
        SetText(textLegasy.name, data.name);
        SetText(textLegasy.score, data.score);
        if (imageLoad != null)
        {
            if (data.photoSprite != null)
                imageLoad.Show(data.photoSprite);
            else if (data.photoUrl != null)
                imageLoad.Load(data.photoUrl);
            else
                imageLoad.Clear();
        }
        foreach (var component in topPlayerActivityComponents)
            component.Enabled = data.inTop;
        foreach (var component in currentPlayerActivityComponents)
            component.Enabled = data.currentPlayer;
    }

    static void SetText(Text? text, string? value)
    {
        if (text != null && value != null)
            text.Value = value;
    }
}
