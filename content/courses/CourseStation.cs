using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>How the deck is shaped and painted at a station.</summary>
enum Section { Road, Start, Ramp, Boost, HalfPipe, Target }

/// <summary>
/// A sample of the centre line: where it is, its heading (yaw, degrees, 0 along +z), climb (degrees, up positive),
/// bank (degrees, the right edge lower when positive), and the deck's half width between the kerbs. Stations that
/// share a <see cref="Run"/> are joined by one unbroken deck; a gap starts a new run.
/// </summary>
readonly record struct CourseStation(Vector3 Position, float Heading, float Climb, float Bank, Section Section, int Part,
    float HalfWidth, int Run, float Depth = 0)
{
    public Vector3 Forward => Direction(Heading, Climb);

    public Vector3 LevelRight
    {
        get
        {
            var h = Heading * MathX.Deg2Rad;
            return new Vector3(MathF.Cos(h), 0, -MathF.Sin(h));
        }
    }

    public Vector3 Right
    {
        get
        {
            var b = Bank * MathX.Deg2Rad;
            return LevelRight * MathF.Cos(b) - FlatUp * MathF.Sin(b);
        }
    }

    public Vector3 Up
    {
        get
        {
            var b = Bank * MathX.Deg2Rad;
            return FlatUp * MathF.Cos(b) + LevelRight * MathF.Sin(b);
        }
    }

    /// <summary>A point given across (x, right), up (y) and along (z) this station's frame.</summary>
    public Vector3 At(float across, float up, float along = 0) => Position + Right * across + Up * up + Forward * along;

    /// <summary>The turn that takes local x, y, z onto <see cref="Right"/>, <see cref="Up"/>, <see cref="Forward"/>.</summary>
    public Quaternion Rotation
    {
        get
        {
            Vector3 r = Right, u = Up, f = Forward;
            var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
        }
    }

    Vector3 FlatUp => Vector3.Cross(Forward, LevelRight);

    public static Vector3 Direction(float heading, float climb)
    {
        var h = heading * MathX.Deg2Rad;
        var c = climb * MathX.Deg2Rad;
        return new Vector3(MathF.Sin(h) * MathF.Cos(c), MathF.Sin(c), MathF.Cos(h) * MathF.Cos(c));
    }
}
