using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>The car's speed in whole metres per second, "0" without a car.</summary>
public sealed class Speedometer : Component
{
    public required Text speedText;
    public Rigidbody? carRB;
    int _shown = -1;

    /// <summary>Reads the rigid body of the car on <paramref name="trns"/>.</summary>
    public void SetupNewCar(Transform trns) => carRB = trns.SceneObject.GetComponent<Rigidbody>();

    protected override void Update()
    {
        var speed = carRB.Exists() ? carRB!.Velocity.Length() : 0f;
        // Halves round away from zero, as number formats do; the text is rebuilt only when the figure changes.
        var whole = (int)MathF.Round(speed, MidpointRounding.AwayFromZero);
        if (whole == _shown)
            return;
        _shown = whole;
        speedText.Value = whole.ToString(CultureInfo.InvariantCulture);
    }
}
