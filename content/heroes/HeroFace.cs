using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Heroes;

/// <summary>
/// Big friendly faces on the front (+z) of the head bone: eyes with pupils and a glint, brows, a nose, a smile and
/// rosy cheeks, read from across a road. Features sit on the head's surface, flat block head or round melon.
/// </summary>
static class HeroFace
{
    public static readonly Vector3 MelonCentre = new(0f, 0.21f, 0f);
    public const float MelonRadius = 0.235f;

    /// <summary>Front plane of the block head, metres along z.</summary>
    const float BlockFront = 0.19f;

    static readonly Vector4 EyeWhite = Colors.Hex("#ffffff");
    static readonly Vector4 Pupil = Colors.Hex("#1d1b26");
    static readonly Vector4 Mouth = Colors.Hex("#7a1e2a");
    static readonly Vector4 Tongue = Colors.Hex("#ff7d8f");
    static readonly Vector4 Cheek = Colors.Hex("#ff8f9e");

    public static void Add(MeshBuilder b, HeroLook look)
    {
        float Front(float x, float y) => look.MelonHead
            ? MelonCentre.Z + MathF.Sqrt(MathF.Max(0f, MelonRadius * MelonRadius - x * x - (y - MelonCentre.Y) * (y - MelonCentre.Y)))
            : BlockFront;

        void Patch(Vector4 color, float x, float y, float w, float h, float lift)
        {
            b.WithColor(color).Box(new Vector3(x, y, Front(x, y) + lift - 0.01f), new Vector3(w, h, 0.02f + 0.01f));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side * 0.085f;
            if (look.Sunglasses)
            {
                Patch(Pupil, x, 0.215f, 0.13f, 0.085f, 0.012f);
                Patch(Colors.Hex("#7fd7ff"), x - 0.03f, 0.235f, 0.03f, 0.02f, 0.02f);
            }
            else
            {
                Patch(EyeWhite, x, 0.215f, 0.095f, 0.11f, 0.006f);
                Patch(Pupil, x + side * -0.01f, 0.205f, 0.05f, 0.07f, 0.012f);
                Patch(EyeWhite, x + side * -0.018f, 0.225f, 0.018f, 0.018f, 0.017f);
                if (look.Lashes)
                {
                    Patch(Pupil, x, 0.272f, 0.1f, 0.014f, 0.01f);
                    Patch(Pupil, x + side * 0.055f, 0.276f, 0.025f, 0.014f, 0.01f);
                }
            }
            Patch(look.MelonHead ? Colors.Hex("#1f5e1f") : look.Hair, x, 0.295f, 0.1f, 0.028f, 0.008f);
            Patch(Cheek, side * 0.125f, 0.135f, 0.055f, 0.035f, 0.004f);
        }
        if (look.Sunglasses)
            Patch(Pupil, 0f, 0.225f, 0.06f, 0.02f, 0.01f);
        // Nose: a small block standing out of the face.
        b.WithColor(Shade(look.Skin)).BevelBox(new Vector3(0f, 0.16f, Front(0f, 0.16f) + 0.015f), new Vector3(0.05f, 0.06f, 0.05f), 0.012f);
        if (look.Beard)
        {
            b.WithColor(look.Hair).BevelBox(new Vector3(0f, 0.07f, BlockFront - 0.02f), new Vector3(0.4f, 0.2f, 0.1f), 0.04f);
            b.BevelBox(new Vector3(0f, 0.01f, BlockFront - 0.04f), new Vector3(0.26f, 0.12f, 0.1f), 0.04f);
            Patch(look.Hair, 0f, 0.125f, 0.2f, 0.035f, 0.045f);
        }
        // A wide open smile.
        var lift = look.Beard ? 0.05f : 0.006f;
        Patch(Mouth, 0f, 0.1f, 0.13f, 0.045f, lift);
        Patch(Mouth, -0.07f, 0.115f, 0.03f, 0.03f, lift);
        Patch(Mouth, 0.07f, 0.115f, 0.03f, 0.03f, lift);
        Patch(Tongue, 0f, 0.09f, 0.06f, 0.02f, lift + 0.004f);
        Patch(EyeWhite, 0f, 0.117f, 0.09f, 0.012f, lift + 0.004f);
    }

    static Vector4 Shade(Vector4 c) => new(c.X * 0.9f, c.Y * 0.82f, c.Z * 0.78f, c.W);
}
