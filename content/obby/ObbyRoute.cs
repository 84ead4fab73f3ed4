using System.Numerics;

namespace Skyramp.Content.Obby;

/// <summary>How a hero leaves a point of the on-foot route; at a wait it stands until the way ahead is clear.</summary>
public enum ObbyMove { Run, Jump, DoubleJump, Wait }

/// <summary>
/// One point of the on-foot route on the deck's surface: run through it, or take off there. The route runs along +z
/// from the start to the car.
/// </summary>
public readonly record struct ObbyWaypoint(Vector3 Position, ObbyMove Move);
