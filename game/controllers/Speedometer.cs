using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// The car's speed in whole metres per second, "0" without a car; with a <see cref="dial"/> also as the part of its arc
/// that is lit, full at <see cref="dialFullSpeed"/>.
/// </summary>
public sealed class Speedometer : Component
{
    public required Text speedText;
    public Rigidbody? carRB;
    /// <summary>A radial fill whose whole arc is <see cref="dialSweep"/> of a turn.</summary>
    public Image? dial;
    public float dialSweep = 1f;
    public float dialFullSpeed = 80f;
    int _shown = -1;

    /// <summary>Reads the rigid body of the car on <paramref name="trns"/>.</summary>
    public void SetupNewCar(Transform trns) => carRB = trns.SceneObject.GetComponent<Rigidbody>();

    protected override void Update()
    {
        var speed = carRB.Exists() ? carRB!.Velocity.Length() : 0f;
        if (dial != null)
            dial.FillAmount = dialSweep * Math.Clamp(speed / dialFullSpeed, 0f, 1f);
        // Halves round away from zero, as number formats do; the text is rebuilt only when the figure changes.
        var whole = (int)MathF.Round(speed, MidpointRounding.AwayFromZero);
        if (whole == _shown)
            return;
        _shown = whole;
        speedText.Value = whole.ToString(CultureInfo.InvariantCulture);
    }
}
