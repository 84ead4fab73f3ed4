using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>Draws a ring's outline as a closed line and sizes its sphere collider to match.</summary>
public sealed class RingDrawer : Component
{
    public int _segments = 50;
    /// <summary>Metres.</summary>
    public float _radius = 5f;
    public required LineRenderer _lineRenderer;
    public SphereCollider? _sphereCollider;

    /// <summary>
    /// <see cref="_segments"/> + 1 points on a level circle in the ring's own space, the last on the first so that
    /// the outline closes.
    /// </summary>
    public void DrawRing()
    {
        _lineRenderer.Points.Clear();
        for (var i = 0; i <= _segments; i++)
        {
            var a = i / (float)_segments * MathF.Tau;
            _lineRenderer.Points.Add(new Vector3(MathF.Sin(a) * _radius, 0f, MathF.Cos(a) * _radius));
        }
        if (_sphereCollider != null)
            _sphereCollider.Radius = _radius;
    }
}
