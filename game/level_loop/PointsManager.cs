using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The player's points: a running total kept in the save, and the popup that shows what a ring was worth for three
/// seconds. A later ring does not push back the hide of an earlier popup.
/// </summary>
public sealed class PointsManager : Component
{
    public const string PointsKey = "Points";
    const float PopupSeconds = 3f;

    public required Text colliderPoints;
    string pointsText = "";
    /// <summary>A mini level counts no points.</summary>
    public bool isMini;
    public int currentPoints;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start()
    {
        pointsText = Localization.Get("UI", PointsKey);
        colliderPoints.SceneObject.SetActive(false);
        currentPoints = _saveLoadManager.GetCurrentPoints();
    }

    public void AddPoints(int points)
    {
        if (!isMini)
        {
            // A stored total near the int range's end stops there instead of wrapping negative.
            currentPoints = (int)Math.Clamp((long)currentPoints + points, int.MinValue, int.MaxValue);
            colliderPoints.Value = "+" + points.ToString(CultureInfo.InvariantCulture) + " " + pointsText;
            colliderPoints.SceneObject.SetActive(true);
            Log.Info($"Points: {currentPoints}");
            _saveLoadManager.SetCurrentPoints(currentPoints);
        }
        Invoke(() => colliderPoints.SceneObject.SetActive(false), PopupSeconds);
    }

    public void LoadPoints() => currentPoints = _saveLoadManager.GetCurrentPoints();

    /// <summary>The popup shows its own text; nothing else shows the total.</summary>
    public void UpdatePointsUI() { }
}
