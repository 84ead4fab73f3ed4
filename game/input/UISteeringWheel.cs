using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// An on-screen steering wheel turned by dragging round its centre. Its angle, degrees (positive clockwise, to the
/// right), steers through <see cref="MobileInput.Move"/>.x at full lock ±1, and it springs back when let go.
/// </summary>
public sealed class UISteeringWheel : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Drags closer to the centre than this, pixels squared, only move the reference angle.</summary>
    const float DeadZoneSquared = 400f;

    public required MobileInput _input;
    /// <summary>The wheel's own rectangle, which turns with it.</summary>
    public required RectTransform wheelTR;
    public Vector2 centerPoint;
    public float maximumSteeringAngle = 200f;
    /// <summary>Degrees per second the released wheel turns back.</summary>
    public float wheelReleasedSpeed = 350f;
    public float valueMultiplier = 1f;
    public float wheelAngle;
    public float wheelPrevAngle;
    public bool wheelBeingHeld;
    public float m_value;

    public void OnPointerDown(PointerEvent e)
    {
        wheelBeingHeld = true;
        centerPoint = wheelTR.ScreenRect.Center;
        wheelPrevAngle = AngleFromUp(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        var angle = AngleFromUp(e.Position);
        var offset = e.Position - centerPoint;
        if (offset.LengthSquared() >= DeadZoneSquared)
        {
            // The angle from up is unsigned, so it grows clockwise on the right half and anticlockwise on the left.
            wheelAngle += offset.X > 0 ? angle - wheelPrevAngle : -(angle - wheelPrevAngle);
            wheelAngle = Math.Clamp(wheelAngle, -maximumSteeringAngle, maximumSteeringAngle);
        }
        wheelPrevAngle = angle;
    }

    public void OnPointerUp(PointerEvent e)
    {
        OnDrag(e);
        wheelBeingHeld = false;
    }

    protected override void Update()
    {
        if (!wheelBeingHeld && wheelAngle != 0)
        {
            var step = wheelReleasedSpeed * Time.DeltaTime;
            wheelAngle = MathF.Abs(wheelAngle) <= step ? 0 : wheelAngle - MathF.Sign(wheelAngle) * step;
        }
        wheelTR.Transform.LocalRotation = MathX.FromEuler(0, 0, -wheelAngle);
        m_value = wheelAngle * valueMultiplier / maximumSteeringAngle;
        _input.Move = _input.Move with { X = m_value };
    }

    protected override void OnDisable()
    {
        m_value = 0;
        wheelAngle = 0;
        wheelPrevAngle = 0;
        wheelBeingHeld = false;
        wheelTR.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Unsigned degrees between screen up and the pointer as seen from the centre; 0 on the centre.</summary>
    float AngleFromUp(Vector2 position)
    {
        var offset = position - centerPoint;
        if (offset == Vector2.Zero)
            return 0;
        // Screen y grows downward, so up is (0, −1).
        var cos = Math.Clamp(-offset.Y / offset.Length(), -1f, 1f);
        return MathF.Acos(cos) * MathX.Rad2Deg;
    }
}
