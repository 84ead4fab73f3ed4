namespace Skyramp.Game.Controllers;

/// <summary>What a car reports as it drives: landing, leaving the ground and changing gear.</summary>
public sealed class Vehicle_Events
{
    /// <summary>Fewer than two wheels touch now, after at least two did.</summary>
    public event Action? OnTakeOff;

    /// <summary>At least two wheels touch now, after fewer did (also the first time after creation).</summary>
    public event Action? OnGrounded;

    /// <summary>The gear counter shifted while driving forward on the ground.</summary>
    public event Action? OnGearChange;

    internal void RaiseTakeOff() => OnTakeOff?.Invoke();

    internal void RaiseGrounded() => OnGrounded?.Invoke();

    internal void RaiseGearChange() => OnGearChange?.Invoke();
}
