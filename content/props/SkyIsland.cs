using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The big island a level stands on: mown grass bands on top, earth cliffs round the edge and a rock keel below, so
/// that from its rim the world visibly hangs in the sky.
/// </summary>
static class SkyIsland
{
    /// <summary>
    /// Grass top at y 0 over x in ±<paramref name="halfWidth"/>, z from <paramref name="nearZ"/> to <paramref name="farZ"/>.
    /// </summary>
    public static MeshBuilder Build(float halfWidth, float nearZ, float farZ, float band = 12f)
    {
        var b = new MeshBuilder();
        var rows = (int)MathF.Ceiling((farZ - nearZ) / band);
        for (var i = 0; i < rows; i++)
        {
            var z0 = nearZ + i * band;
            var z1 = MathF.Min(farZ, z0 + band);
            b.Color = (i & 1) == 0 ? NoonPalette.Grass : NoonPalette.GrassDark;
            b.Plane(new Vector3(0, 0, (z0 + z1) * 0.5f), new Vector2(halfWidth * 2, z1 - z0));
        }
        var center = new Vector3(0, -6f, (nearZ + farZ) * 0.5f);
        var size = new Vector3(halfWidth * 2, 12f, farZ - nearZ);
        b.Color = NoonPalette.Cliff;
        b.Box(center, size - new Vector3(0.02f, 0.02f, 0.02f));
        b.Color = NoonPalette.Rock;
        b.Push(new Vector3(0, -12f, center.Z), scale: new Vector3(halfWidth * 1.35f, -90f, (farZ - nearZ) * 0.68f));
        b.Cone(Vector3.Zero, 1f, 1f, 8);
        b.Pop();
        return b;
    }

    /// <summary>The land far below and a ring of pale hills around the horizon: fog turns them toward the sky's colour.</summary>
    public static MeshBuilder FarGround(Vector3 center, GameRandom random)
    {
        var b = new MeshBuilder();
        b.Color = NoonPalette.FarGround;
        b.Plane(center + new Vector3(0, -260f, 0), new Vector2(7000, 7000));
        for (var i = 0; i < 30; i++)
        {
            var a = i * MathF.Tau / 30 + random.Range(-0.08f, 0.08f);
            var d = random.Range(900f, 1400f);
            var r = random.Range(160f, 320f);
            b.Color = Colors.Shade(NoonPalette.Hills, random.Range(0.9f, 1.05f));
            var height = random.Range(0.6f, 0.95f) * r;
            b.Push(center + new Vector3(MathF.Sin(a) * d, -120f, MathF.Cos(a) * d), scale: new Vector3(r, height, r));
            b.Icosphere(Vector3.Zero, 1f, 1, 0.15f, random);
            b.Pop();
        }
        return b;
    }
}
