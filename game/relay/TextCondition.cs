using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>Texts and pictures that start see-through and fade in a while after they are asked for, in real time.</summary>
public sealed class TextCondition : Component
{
    public Text[] texts = [];
    public Image[] images = [];
    /// <summary>Real seconds before the fade starts.</summary>
    public float delayBeforeAppear = 1.5f;
    public float fadeDuration = 1f;

    protected override void Awake() => SetTextAndImageToTransparent();

    public void SetTextAndImageToTransparent()
    {
        foreach (var text in texts)
            text.Color = text.Color with { A = 0 };
        foreach (var image in images)
            image.Color = image.Color with { A = 0 };
    }

    public void InitializeTextCondition()
    {
        Log.Info("start inittext");
        StartRoutine(Appear());
    }

    System.Collections.IEnumerator Appear()
    {
        Log.Info("start coroutine");
        yield return Wait.RealSeconds(delayBeforeAppear);
        ShowUI();
    }

    public void ShowUI()
    {
        Log.Info("show");
        foreach (var graphic in texts.Cast<Graphic>().Concat(images))
        {
            var target = graphic;
            Tween.Create(SceneObject, fadeDuration, t => target.Color = target.Color with { A = t })
                .SetEase(Ease.OutQuad).SetUnscaled();
        }
    }
}
