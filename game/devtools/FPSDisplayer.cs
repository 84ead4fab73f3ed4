using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>
/// The frame rate averaged over <see cref="_updateInterval"/> seconds, top left. A frame of zero length (the
/// first, or a stopped clock) counts as a rate of 0, not a division by zero.
/// </summary>
public sealed class FPSDisplayer : Component
{
    public Text? _fpsText;
    public float _updateInterval = 1f;
    float _accum;
    int _frames;
    float _timeLeft;

    protected override void Start()
    {
        if (_fpsText == null)
            CreateFPSText();
        _timeLeft = _updateInterval;
    }

    void CreateFPSText()
    {
        var canvas = Canvas.Create("FPS Canvas");
        var rect = canvas.Rect.Child("FPS Text");
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(300, 40);
        rect.AnchoredPosition = new Vector2(10, 10);
        _fpsText = rect.Add<Text>();
        _fpsText.FontSize = 24;
        _fpsText.Color = Rgba.White;
        _fpsText.Alignment = UiAlign.UpperLeft;
    }

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        _timeLeft -= dt;
        _accum += dt > 0f ? Time.TimeScale / dt : 0f;
        _frames++;
        if (_timeLeft > 0f)
            return;
        _fpsText!.Value = string.Format(null, "FPS: {0}", MathF.Round(_accum / _frames, MidpointRounding.ToEven));
        _accum = 0f;
        _frames = 0;
        _timeLeft = _updateInterval;
    }
}
