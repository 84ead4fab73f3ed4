namespace Skyramp.Engine;

/// <summary>How a force given to a <see cref="Rigidbody"/> acts.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting over the next step: changes velocity by F / m × step.</summary>
    Force,
    /// <summary>Newton-seconds, at once: changes velocity by F / m.</summary>
    Impulse,
    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
    /// <summary>Metres per second squared over the next step, whatever the mass.</summary>
    Acceleration,
}

/// <summary>World axes along which a body may not move or about which it may not turn.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}
