using System.Numerics;

namespace Skyramp.Autopilot;

/// <summary>The camera's ground heading, which both kinds of hands steer by.</summary>
static class FootLine
{
    /// <summary>The unit way from the camera to the hero, seen from above (x across, z along).</summary>
    public static Vector2 Ahead(Vector3 hero, Vector3 camera)
    {
        var ahead = new Vector2(hero.X - camera.X, hero.Z - camera.Z);
        return ahead.LengthSquared() > 1e-6f ? Vector2.Normalize(ahead) : Vector2.UnitY;
    }
}
