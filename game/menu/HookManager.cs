using System.Collections;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// A finish banner's progress hook: a bar toward the next reward level of <see cref="hookConfig"/>. Finishing the
/// reward level itself brings the chest to the middle, shakes it, flashes and opens the level's popup; the hook
/// then removes itself. While the popup is open the banner's given objects are hidden; closing it shows again only
/// those that were showing, so a button the banner had hidden stays hidden.
/// </summary>
public abstract class HookManager : Component
{
    const float ChestScale = 3f;
    const float PopupDelay = 1f;

    public required RectTransform _chestImage;
    public required CareerProgressBar _progressBar;
    public required HookConfig hookConfig;
    public IFlashEffect? _flashParticle;
    public required Transform _canvasParent;
    public float _scaleDuration = 2f;
    public Ease _scaleEase = Ease.OutQuad;
    public Ease _moveEase = Ease.OutQuad;
    public float _shakeDuration = 1f;
    /// <summary>Degrees.</summary>
    public float _shakeStrength = 5f;
    public int _shakeVibrato = 100;

    protected int currentLevel;
    protected int levelProgress;
    protected SaveLoadManager saveLoadManager = null!;
    CareerHookData? _currentHookData;
    Container _container = null!;
    SceneObject[] _switchableObject = [];

    public void Construct(SaveLoadManager saveLoadManager, Container container)
    {
        this.saveLoadManager = saveLoadManager;
        _container = container;
    }

    /// <param name="currentLevelIndex">The number of the level being played, from 1.</param>
    /// <param name="switchableObject">Objects hidden while the popup is open.</param>
    public virtual void Initialize(int currentLevelIndex, IEnumerable<SceneObject> switchableObject)
    {
        _switchableObject = [.. switchableObject];
        currentLevel = currentLevelIndex;
        var data = hookConfig.data;
        _currentHookData = data.FirstOrDefault(d => d.RewardLevel >= levelProgress);
        if (data.Length == 0 || data[^1].RewardLevel < levelProgress || _currentHookData == null)
        {
            _currentHookData = null;
            SceneObject.SetActive(false);
            return;
        }
        _progressBar.Initialize(currentLevel - 1, _currentHookData.RewardLevel);
    }

    /// <summary>Moves the bar on for the finished level; a hidden hook does nothing.</summary>
    public void StartAnimation()
    {
        if (_currentHookData == null || !SceneObject.ActiveInHierarchy)
            return;
        if (currentLevel < levelProgress)
        {
            _progressBar.SetStatic(levelProgress - 1);
            return;
        }
        _progressBar.AddProgress(currentLevel == _currentHookData.RewardLevel ? Celebrate : null);
    }

    void Celebrate()
    {
        var chest = _chestImage;
        var fromPosition = chest.AnchoredPosition;
        var fromScale = chest.Transform.LocalScale;
        var fromRotation = chest.Transform.LocalRotation;
        TweenSequence.Create(SceneObject)
            .Append(Tween.Create(chest.SceneObject, _scaleDuration,
                t => chest.AnchoredPosition = Vector2.Lerp(fromPosition, Vector2.Zero, t)).SetEase(_moveEase))
            .Join(Tween.Create(chest.SceneObject, _scaleDuration,
                t => chest.Transform.LocalScale = Vector3.Lerp(fromScale, new Vector3(ChestScale), t)).SetEase(_scaleEase))
            .Append(RollShake.Start(chest.Transform, _shakeDuration, _shakeStrength, _shakeVibrato, (ulong)Math.Max(1, currentLevel), fromRotation))
            .OnComplete(() => StartRoutine(OpenPopup()));
    }

    IEnumerator OpenPopup()
    {
        _flashParticle?.Play();
        yield return Wait.Seconds(PopupDelay);
        var popup = _container.InstantiateTemplate<Popup>(_currentHookData!.PopUp, parent: _canvasParent);
        var hidden = _switchableObject.Where(o => o.Exists() && o.ActiveSelf).ToArray();
        foreach (var o in hidden)
            o.SetActive(false);
        popup.onClose += () =>
        {
            foreach (var o in hidden)
            {
                if (o.Exists())
                    o.SetActive(true);
            }
        };
        SceneObject.Destroy();
    }
}
