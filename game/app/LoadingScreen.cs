using System.Collections;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// The overlay between scenes: a row of dots that light in turn. It survives scene loads until a mode start-up
/// hides it, which fades it out and destroys it. Times are seconds of game time.
/// </summary>
public sealed class LoadingScreen : Component
{
    public required CanvasGroup _canvasGroup;
    /// <summary>At least one dot.</summary>
    public required Image[] _dotes;
    public float _timeToShow = 0.3f;
    public float _timeToDotesTransition = 0.3f;
    public float _doteAnimationScale = 1.5f;
    public float _delayBetweenAnimation = 0.5f;
    readonly Queue<Image> _dotesQueue = new();
    Vector3 _defaultDoteSize;
    float _initialAlpha;

    protected override void Awake()
    {
        SceneObject.KeepAcrossLoads();
        foreach (var dot in _dotes)
            _dotesQueue.Enqueue(dot);
        _defaultDoteSize = _dotes[0].Transform.LocalScale;
        _initialAlpha = _dotes[0].Color.A;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        _canvasGroup.Alpha = 1f;
        StartRoutine(AnimateDots());
    }

    /// <summary>Waits <paramref name="durationBeforeHide"/> seconds, fades out and destroys the overlay.</summary>
    public void Hide(float durationBeforeHide) => StartRoutine(HideRoutine(durationBeforeHide));

    IEnumerator AnimateDots()
    {
        var counter = 0;
        while (true)
        {
            var dot = _dotesQueue.Dequeue();
            _dotesQueue.Enqueue(dot);
            Tween.Scale(dot.Transform, new Vector3(_doteAnimationScale), _timeToDotesTransition);
            var grow = FadeDot(dot, 1f);
            yield return Wait.Until(() => !grow.IsActive);
            // The return is not waited for: the next dot grows while this one shrinks.
            Tween.Scale(dot.Transform, _defaultDoteSize, _timeToDotesTransition);
            FadeDot(dot, _initialAlpha);
            counter++;
            if (counter == _dotes.Length)
            {
                counter = 0;
                yield return Wait.Seconds(_delayBetweenAnimation);
            }
        }
    }

    Tween FadeDot(Image dot, float to)
    {
        var from = dot.Color.A;
        return Tween.Float(dot.SceneObject, from, to, _timeToDotesTransition, a => dot.Color = dot.Color with { A = a });
    }

    IEnumerator HideRoutine(float durationBeforeHide)
    {
        yield return Wait.Seconds(durationBeforeHide);
        var fade = Tween.Float(SceneObject, _canvasGroup.Alpha, 0f, _timeToShow, a => _canvasGroup.Alpha = a);
        yield return Wait.Until(() => !fade.IsActive);
        SceneObject.Destroy();
    }
}
