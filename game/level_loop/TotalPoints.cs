using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>The saved points total, under a localised "Total:" heading; it follows the save every frame.</summary>
public sealed class TotalPoints : Component
{
    public required Text pointsBalance;
    public int pointsTotal;
    SaveLoadManager _saveLoadManager = null!;
    // The text is formatted again only when the total or the language changed, so a still frame allocates nothing.
    int _shownTotal = -1;
    Locale? _shownLocale;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start() => SceneObject.SetActive(true);

    protected override void Update()
    {
        pointsTotal = _saveLoadManager.GetCurrentPoints();
        if (pointsTotal == _shownTotal && Localization.SelectedLocale == _shownLocale)
            return;
        _shownTotal = pointsTotal;
        _shownLocale = Localization.SelectedLocale;
        pointsBalance.Value = string.Format(CultureInfo.InvariantCulture, "{0} \n{1} {2}", Localization.Get("UI", "Total:"),
            pointsTotal, Localization.Get("UI", PointsManager.PointsKey));
    }
}
