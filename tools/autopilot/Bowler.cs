using System.Globalization;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Bowls throw after throw across the scene's reloads: at each load it finds the new hero and car and plays one
/// <see cref="BowlingThrow"/> as the plan says, and when a game's finish screen is up it plays again. It keeps the
/// story of the throws from the screen: the frame on the score panel and the pin icons greyed out, at a throw's
/// start and at its end. What it knows is where things are (the hero, the car, the camera, the pins still standing)
/// and what is on screen.
/// </summary>
public sealed class Bowler(VirtualPlayer player, UiSystem ui, IReadOnlyList<Vector3> line, string hero, string car)
{
    /// <summary>One throw's choice: the line across the run-up, the meter's release, and where to steer the flight.</summary>
    public sealed record Plan(float Across, float Release = 1f, bool Careless = false, float? Aim = null);

    /// <summary>
    /// One throw as the screen told it: the frame it belonged to, whether it was the frame's first, and the pin
    /// icons showing a pin down when it began and when it ended.
    /// </summary>
    public sealed record Throw(int Frame, bool First, int DownBefore, int DownAfter)
    {
        public bool Strike => First && DownAfter == 10;
        public bool Spare => !First && DownBefore < 10 && DownAfter == 10;
        public bool Miss => DownAfter == DownBefore;
    }

    BowlingThrow? _throw;
    SceneObject? _hero;
    float _clickAt = float.NegativeInfinity;
    bool _finishUp;
    float _finishSince;
    int _frame;
    int _downBefore;
    int _downNow;

    /// <summary>Chooses the next throw from the pins still standing (their feet) and the throws so far.</summary>
    public Func<IReadOnlyList<Vector3>, IReadOnlyList<Throw>, Plan> Next { get; init; } =
        (pins, _) => new Plan(pins.Count > 0 ? pins.Average(p => p.X) : 0f);

    /// <summary>Every throw finished so far, in order.</summary>
    public List<Throw> Story { get; } = [];

    /// <summary>Throws begun so far.</summary>
    public int Throws { get; private set; }

    /// <summary>Finish screens closed so far.</summary>
    public int Games { get; private set; }

    /// <summary>The pins standing on the deck now, by their feet.</summary>
    public static IReadOnlyList<Vector3> StandingPins() =>
        Scenes.Find("PinDeck") is { } deck
            ? [.. deck.Transform.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.Position - new Vector3(0f, 1f, 0f))]
            : [];

    /// <summary>Looks and decides once.</summary>
    public void Step()
    {
        if (ui.Shows("PlayAgainButton"))
        {
            if (!_finishUp)
                _finishSince = Time.RealTime;
            _finishUp = true;
            CloseFinish();
            return;
        }
        if (_finishUp)
        {
            _finishUp = false;
            Games++;
        }
        var found = Scenes.Find(hero);
        if (found == null)
            return;
        // A fresh load's panel is written in its first update; the throw starts once it shows the frame.
        if (found != _hero && ShownFrame() > 0)
            Begin(found);
        else if (found != _hero)
            return;
        else
            _downNow = PinsShownDown();
        _throw!.Step();
    }

    void Begin(SceneObject found)
    {
        if (_throw != null)
        {
            _throw.LetGo();
            // A throw in the same frame as a first throw before it is that frame's second.
            Story.Add(new Throw(_frame, Story.Count == 0 || Story[^1].Frame != _frame || !Story[^1].First, _downBefore, _downNow));
        }
        _hero = found;
        _frame = ShownFrame();
        _downBefore = _downNow = PinsShownDown();
        var plan = Next(StandingPins(), Story);
        Throws++;
        _throw = new BowlingThrow(player, ui, found.Transform, Scenes.Find(car)!.Transform, Scenes.Find("Main Camera")!.Transform, line,
            plan.Across)
        {
            Release = plan.Release,
            Careless = plan.Careless,
            Aim = () => plan.Aim ?? plan.Across,
        };
    }

    /// <summary>Seconds the finish screen is read before it is closed.</summary>
    const float ReadSeconds = 3f;

    /// <summary>Clicks the finish screen's play-again button once it has been read and the cursor is free, and waits for the click to land.</summary>
    void CloseFinish()
    {
        if (Time.RealTime < _finishSince + ReadSeconds || Time.RealTime < _clickAt + 1f || Cursor.LockState != CursorLockMode.None || !ui.TryGetClickPoint("PlayAgainButton", out var point))
            return;
        _clickAt = Time.RealTime;
        player.ReleaseAll();
        player.Click(point);
    }

    /// <summary>The pin icons shown clear: a pin down in this frame.</summary>
    static int PinsShownDown() =>
        Scenes.Find("PinIcons") is { } icons
            ? icons.Transform.Children.Count(c => c.SceneObject.GetComponent<Image>() is { } image && image.Color.A < 0.5f)
            : 0;

    /// <summary>The frame number the score panel shows, or 0 before it does.</summary>
    static int ShownFrame()
    {
        var text = Scenes.Find("Frames")?.Transform.Find("Text")?.SceneObject.GetComponent<Text>()?.Value ?? "";
        var digits = new string([.. text.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit)]);
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
