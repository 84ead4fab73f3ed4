using System.Numerics;

namespace Skyramp.Engine;

/// <summary>An action with a two-dimensional value, x right and y up.</summary>
public sealed class VectorAction(string name) : InputAction<Vector2>(name);
