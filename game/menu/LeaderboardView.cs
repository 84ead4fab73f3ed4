using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>When a leaderboard view asks for its board by itself.</summary>
public enum UpdateLBMethod { Start = 0, OnEnable = 1, DoNotUpdate = 2 }

/// <summary>Whether the rows show pictures; the three sizes all simply switch them on.</summary>
public enum PlayerPhoto { NonePhoto = 0, Small = 1, Medium = 2, Large = 3 }

/// <summary>
/// One named score board: the leading players and those around the player, redrawn whole from every answer for
/// this board that arrives while the view is on. Without an answer the list stays as the scene made it.
/// </summary>
public sealed class LeaderboardView : Component
{
    const string HiddenAvatar = "/avatar/0/";

    public string nameLB = "";
    public int maxQuantityPlayers = 20;
    public int quantityTop = 3;
    public int quantityAround = 6;
    public UpdateLBMethod updateLBMethod = UpdateLBMethod.OnEnable;
    public required Transform rootSpawnPlayersData;
    public required Template playerDataPrefab;
    public PlayerPhoto playerPhoto = PlayerPhoto.Small;
    /// <summary>Shown in place of the pictures of players who hide theirs.</summary>
    public UiSprite? isHiddenPlayerPhoto;
    /// <summary>Raised after each redraw.</summary>
    public event Action? onUpdateData;
    SaveLoadManager _saveLoadManager = null!;
    LeaderboardRow[] players = [];
    Container _container = null!;

    public IReadOnlyList<LeaderboardRow> Players => players;

    public void Construct(SaveLoadManager saveLoadManager, Container container)
    {
        _saveLoadManager = saveLoadManager;
        _container = container;
    }

    protected override void OnEnable()
    {
        _saveLoadManager.OnGetLeaderboadData += OnUpdateLB;
        if (updateLBMethod == UpdateLBMethod.OnEnable)
            UpdateLB();
    }

    protected override void Start()
    {
        if (updateLBMethod == UpdateLBMethod.Start)
            UpdateLB();
    }

    protected override void OnDisable() => _saveLoadManager.OnGetLeaderboadData -= OnUpdateLB;

    public void UpdateLB()
    {
        Log.Info("UPDATE LB");
        _saveLoadManager.GetLeaderboard(nameLB, quantityTop, quantityAround);
    }

    public void SetLeaderboard(int score) => _saveLoadManager.SetLeaderboard(nameLB, score);

    public void OnUpdateLB(LeaderboardData lbData)
    {
        Log.Info("ON UPDATE LB: " + lbData.Name);
        if (lbData.Name != nameLB)
            return;
        Log.Info("ON UPDATE LB2");
        var children = rootSpawnPlayersData.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].SceneObject.Destroy();
        var rows = lbData.PlayerData.Take(maxQuantityPlayers).ToArray();
        var made = new List<LeaderboardRow>();
        foreach (var player in rows)
        {
            var instance = _container.InstantiateTemplate(playerDataPrefab, parent: rootSpawnPlayersData);
            if (instance.GetComponent<LeaderboardRow>() is not { } row)
                continue;
            row.data.name = player.Name;
            row.data.rank = player.Position.ToString(CultureInfo.InvariantCulture);
            row.data.currentPlayer = false;
            row.data.inTop = player.Position <= quantityTop;
            row.data.score = player.Score.ToString(CultureInfo.InvariantCulture);
            Log.Info("Player score: " + row.data.score);
            if (playerPhoto != PlayerPhoto.NonePhoto)
            {
                if (isHiddenPlayerPhoto != null && player.ImgUrl.Contains(HiddenAvatar, StringComparison.Ordinal))
                    row.data.photoSprite = isHiddenPlayerPhoto;
                else
                    row.data.photoUrl = player.ImgUrl;
            }
            row.UpdateEntries();
            made.Add(row);
        }
        players = [.. made];
        onUpdateData?.Invoke();
    }
}
