/*
 * Adds one hero's hair or hat to the head bone's mesh builder, in that bone's space, with y up and
 * the face on +z. HeroModel calls Add once the head and face are in the same builder, and the
 * look's headwear picks which helpers run. Builder state carries between calls: a colour holds
 * until the next WithColor, and a Push moves what follows until its Pop. Sizes are fitted by hand
 * to the block head (x ±0.19, y 0.01 to 0.39, z -0.17 to 0.19) or to the melon, so resizing either
 * means refitting these.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Heroes;

/// <summary>Hair and hats on the head bone: each hero's silhouette from far away starts here.</summary>
static class HeroHeadwear
{
    static readonly Vector4 Gold = Colors.Hex("#ffcf2e");

    public static void Add(MeshBuilder b, HeroLook look)
    {
        // A value with no case here adds nothing and raises no error, so a new Headwear member
        // needs its own case.
        switch (look.Headwear)
        {
            case Headwear.JesterHat:
                JesterHat(b, look);
                break;
            case Headwear.Ponytail:
                HairCap(b, look.Hair);
                Ponytail(b, look);
                break;
            case Headwear.MelonStem:
                // The melon's top is at 0.21 + 0.235 = 0.445; placing the stem at 0.43 roots it in
                // the rind.
                b.WithColor(Colors.Hex("#6b4a2a")).Cylinder(new Vector3(0f, 0.43f, 0f), 0.025f, 0.08f, 6);
                b.WithColor(Colors.Hex("#3faa3a")).Push(new Vector3(0.06f, 0.46f, 0f), MathX.FromEuler(0f, 20f, -25f))
                    .BevelBox(Vector3.Zero, new Vector3(0.12f, 0.02f, 0.07f), 0.008f).Pop();
                break;
            case Headwear.Helmet:
                Helmet(b, look);
                break;
            case Headwear.Beanie:
                HairCap(b, look.Hair);
                Beanie(b);
                break;
            case Headwear.Mohawk:
                Mohawk(b, look.Hair);
                break;
        }
    }

    /// <summary>Short hair: a cap over the crown and the back of the head, with a fringe.</summary>
    static void HairCap(MeshBuilder b, Vector4 hair)
    {
        // Reaches x ±0.205 and y 0.415, just outside the block head, so the skin doesn't show
        // through.
        b.WithColor(hair).BevelBox(new Vector3(0f, 0.365f, -0.01f), new Vector3(0.41f, 0.1f, 0.4f), 0.035f);
        b.BevelBox(new Vector3(0f, 0.24f, -0.165f), new Vector3(0.41f, 0.3f, 0.08f), 0.03f);
        b.BevelBox(new Vector3(-0.19f, 0.29f, -0.03f), new Vector3(0.05f, 0.16f, 0.3f), 0.015f);
        b.BevelBox(new Vector3(0.19f, 0.29f, -0.03f), new Vector3(0.05f, 0.16f, 0.3f), 0.015f);
        b.BevelBox(new Vector3(-0.06f, 0.335f, 0.19f), new Vector3(0.22f, 0.06f, 0.04f), 0.015f);
    }

    static void JesterHat(MeshBuilder b, HeroLook look)
    {
        // A two-tone hood over the back and sides of the head, under the hat.
        b.WithColor(look.Top).BevelBox(new Vector3(-0.1f, 0.2f, -0.05f), new Vector3(0.215f, 0.39f, 0.3f), 0.05f);
        // Each half is 0.215 wide and centred 0.1 off the middle, so the two overlap by 0.015 and
        // leave no seam.
        b.WithColor(look.Accent).BevelBox(new Vector3(0.1f, 0.2f, -0.05f), new Vector3(0.215f, 0.39f, 0.3f), 0.05f);
        b.WithColor(Gold).BevelBox(new Vector3(0f, 0.35f, 0.005f), new Vector3(0.43f, 0.09f, 0.4f), 0.03f);
        (float roll, float pitch, Vector4 color)[] points = [(58f, 0f, look.Top), (-58f, 0f, look.Accent), (0f, -35f, look.Top)];
        foreach (var (roll, pitch, color) in points)
        {
            var tilt = MathX.FromEuler(pitch, 0f, roll);
            // The tilt pivots on the crown, so cone and ball lean together; without the Pop below,
            // each point would stack on the last one's tilt.
            b.WithColor(color).Push(new Vector3(0f, 0.38f, -0.01f), tilt);
            b.Cone(Vector3.Zero, 0.12f, 0.36f, 8);
            b.WithColor(Gold).Icosphere(new Vector3(0f, 0.38f, 0f), 0.05f, 1);
            b.Pop();
        }
        // A ruff of alternating diamonds round the hat band.
        for (var i = 0; i < 8; i++)
        {
            // Runs from -0.175 to 0.175, centred on the face. A 0.035 square on its corner is
            // about 0.0495 wide, so at a 0.05 step the tips nearly touch.
            var x = -0.175f + i * 0.05f;
            b.WithColor((i & 1) == 0 ? look.Accent : look.Top)
                .Push(new Vector3(x, 0.3f, 0.205f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f))
                .Box(Vector3.Zero, new Vector3(0.035f, 0.035f, 0.015f)).Pop();
        }
    }

    static void Ponytail(MeshBuilder b, HeroLook look)
    {
        // Wider than the hair cap (0.425 against 0.41), so the band shows outside the hair at the
        // sides.
        b.WithColor(look.Accent).BevelBox(new Vector3(0f, 0.325f, 0.005f), new Vector3(0.425f, 0.05f, 0.41f), 0.015f);
        // Locks either side of the face, down to the jaw.
        b.WithColor(look.Hair).BevelBox(new Vector3(-0.205f, 0.2f, 0.06f), new Vector3(0.05f, 0.3f, 0.14f), 0.015f);
        b.BevelBox(new Vector3(0.205f, 0.2f, 0.06f), new Vector3(0.05f, 0.3f, 0.14f), 0.015f);
        // Carries on the cap's fringe: that one covers x -0.17 to 0.05, this one -0.03 to 0.17.
        b.BevelBox(new Vector3(0.07f, 0.335f, 0.19f), new Vector3(0.2f, 0.07f, 0.045f), 0.015f);
        b.BevelBox(new Vector3(0f, 0.36f, -0.22f), new Vector3(0.13f, 0.12f, 0.1f), 0.03f);
        b.Push(new Vector3(0f, 0.25f, -0.27f), MathX.FromEuler(-20f, 0f, 0f))
            .BevelBox(Vector3.Zero, new Vector3(0.12f, 0.2f, 0.1f), 0.03f).Pop();
        b.Push(new Vector3(0f, 0.1f, -0.31f), MathX.FromEuler(-10f, 0f, 0f))
            .BevelBox(Vector3.Zero, new Vector3(0.1f, 0.16f, 0.09f), 0.03f).Pop();
        // The tie is 0.14 wide against the knot's 0.13, so its colour shows at both sides.
        b.WithColor(look.Accent).Box(new Vector3(0f, 0.33f, -0.24f), new Vector3(0.14f, 0.04f, 0.1f));
    }

    static void Helmet(MeshBuilder b, HeroLook look)
    {
        var shell = Colors.Hex("#fbfcff");
        // Only this strip of hair is built, since the shell covers the crown, sides and back; the
        // front stays open for the face.
        b.WithColor(look.Hair).BevelBox(new Vector3(0f, 0.335f, 0.17f), new Vector3(0.36f, 0.06f, 0.05f), 0.015f);
        b.WithColor(shell).BevelBox(new Vector3(0f, 0.43f, -0.01f), new Vector3(0.5f, 0.1f, 0.47f), 0.04f);
        b.BevelBox(new Vector3(-0.235f, 0.2f, -0.01f), new Vector3(0.08f, 0.44f, 0.47f), 0.03f);
        b.BevelBox(new Vector3(0.235f, 0.2f, -0.01f), new Vector3(0.08f, 0.44f, 0.47f), 0.03f);
        b.BevelBox(new Vector3(0f, 0.2f, -0.215f), new Vector3(0.5f, 0.44f, 0.08f), 0.03f);
        b.BevelBox(new Vector3(0f, -0.01f, 0.02f), new Vector3(0.5f, 0.06f, 0.44f), 0.02f);
        // The shell's top is at 0.48 and this stripe's at 0.495, which keeps the two faces from
        // coinciding and flickering.
        b.WithColor(look.Accent).Box(new Vector3(0f, 0.485f, -0.01f), new Vector3(0.1f, 0.02f, 0.48f));
        b.Box(new Vector3(-0.28f, 0.22f, 0f), new Vector3(0.02f, 0.1f, 0.1f));
        b.Box(new Vector3(0.28f, 0.22f, 0f), new Vector3(0.02f, 0.1f, 0.1f));
        b.WithColor(Colors.Hex("#9aa3b8")).Cylinder(new Vector3(0.17f, 0.48f, -0.1f), 0.012f, 0.16f, 5);
        b.WithColor(Colors.Hex("#ff3f3f")).Icosphere(new Vector3(0.17f, 0.65f, -0.1f), 0.03f, 1);
    }

    static void Beanie(MeshBuilder b)
    {
        var wool = Colors.Hex("#e8b431");
        b.WithColor(wool).BevelBox(new Vector3(0f, 0.41f, -0.01f), new Vector3(0.42f, 0.14f, 0.41f), 0.05f);
        // The brim is slightly wider than the dome, and both are wider than the hair cap's crown
        // beneath.
        b.WithColor(Colors.Hex("#c98f1c")).BevelBox(new Vector3(0f, 0.33f, -0.005f), new Vector3(0.435f, 0.07f, 0.42f), 0.02f);
        b.WithColor(Colors.Hex("#fff4dc")).Icosphere(new Vector3(0f, 0.5f, -0.01f), 0.06f, 1);
    }

    static void Mohawk(MeshBuilder b, Vector4 hair)
    {
        ReadOnlySpan<float> heights = [0.16f, 0.22f, 0.24f, 0.2f, 0.14f];
        for (var i = 0; i < heights.Length; i++)
        {
            var z = 0.13f - i * 0.075f;
            // Half the height is added because the box is centred: the middle spike, 0.24 tall,
            // sits at 0.49 and spans 0.37 to 0.61, its foot sunk 0.02 into the head. Pitch runs
            // from -12 to 12 in steps of 6, fanning the row.
            b.WithColor(hair).Push(new Vector3(0f, 0.37f + heights[i] * 0.5f, z), MathX.FromEuler(-12f + i * 6f, 0f, 0f))
                .BevelBox(Vector3.Zero, new Vector3(0.07f, heights[i], 0.07f), 0.015f).Pop();
        }
        b.WithColor(Shade(hair)).BevelBox(new Vector3(0f, 0.24f, -0.17f), new Vector3(0.12f, 0.24f, 0.06f), 0.02f);
    }

    /// <summary>
    /// Darkens the colour by a quarter and keeps its alpha.
    /// </summary>
    static Vector4 Shade(Vector4 c) => new(c.X * 0.75f, c.Y * 0.75f, c.Z * 0.75f, c.W);
}
