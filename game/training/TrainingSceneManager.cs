/*
 * Bobs an arrow with an endless tween that Start sets up, until the TransitionController on the
 * same object raises OnSitToCar and DestroyArrow removes it. OnDestroy ends the tween and the
 * subscription along with the component.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Training;

/// <summary>The bobbing arrow over the first car, gone once a hero gets into a car.</summary>
public sealed class TrainingSceneManager : Component
{
    /// <summary>Metres the arrow rises, and seconds each way.</summary>
    const float Rise = 0.2f;
    const float RiseSeconds = 0.5f;

    public SceneObject? _selectArrow;
    TransitionController? _transitionController;
    Tween? _arrowTween;

    protected override void Start()
    {
        _transitionController = GetComponent<TransitionController>();
        if (_transitionController != null)
            _transitionController.OnSitToCar += DestroyArrow;
        if (_selectArrow == null)
            return;
        var arrow = _selectArrow.Transform;
        // From a height of 1 the arrow climbs to 1.2 in 0.5 s, then takes another 0.5 s back down.
        _arrowTween = Tween.Move(arrow, arrow.Position + new Vector3(0f, Rise, 0f), RiseSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void DestroyArrow(Transform car)
    {
        _arrowTween?.Kill();
        if (_selectArrow.Exists())
            _selectArrow!.Destroy();
        // The subscription outlives the arrow, so this runs again at the next car; the cleared
        // field leaves nothing to destroy.
        _selectArrow = null;
    }

    protected override void OnDestroy()
    {
        _arrowTween?.Kill();
        if (_transitionController != null)
            _transitionController.OnSitToCar -= DestroyArrow;
    }
}
