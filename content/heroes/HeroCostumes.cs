/*
 * Appends costume geometry to the mesh builders the caller passes in, one per bone and keyed by
 * HeroBones names. Add picks one routine from the look's costume, and Windbreaker and SeedTee also
 * share Shorts for the legs. Coordinates are local to each bone's joint, in metres: +z is the
 * front, +x the hero's right, and a limb runs down from 0 along -y. A builder keeps its colour
 * until the next WithColor, and each Push needs its Pop or later shapes on that bone land in the
 * wrong place.
 */
using System.Numerics;
using Skyramp.Engine;
using static Skyramp.Content.Heroes.HeroBones;

namespace Skyramp.Content.Heroes;

/// <summary>
/// The details that make each costume: panels, stripes, collars and packs laid over the plain body. Overlays are
/// a few millimetres proud of what they cover, so they never flicker against it.
/// </summary>
static class HeroCostumes
{
    /// <summary>
    /// Reference depth for the chest's front; details add 2 to 18 mm to it to set their layer, and
    /// the back uses the negative. A 1 cm deep box centred 4 mm out spans 0.134 to 0.144, so its
    /// back stays sunk while its face stands clear.
    /// </summary>
    const float ChestFront = 0.135f;
    static readonly Vector4 White = Colors.Hex("#f7f3ea");
    static readonly Vector4 Silver = Colors.Hex("#d9dde6");

    /// <summary>
    /// Nothing is returned: the shapes go straight into the builders in the dictionary. A bone name
    /// the costume uses but the dictionary lacks throws KeyNotFoundException, possibly after some
    /// shapes have been added.
    /// </summary>
    public static void Add(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        // There is no default case, so a costume without a routine here adds nothing and raises no
        // error.
        switch (look.Costume)
        {
            case Costume.Harlequin:
                Harlequin(p, look);
                break;
            case Costume.Windbreaker:
                Windbreaker(p, look);
                break;
            case Costume.SeedTee:
                SeedTee(p, look);
                break;
            case Costume.Spacesuit:
                Spacesuit(p, look);
                break;
            case Costume.Plaid:
                Plaid(p, look);
                break;
            case Costume.LeatherJacket:
                LeatherJacket(p, look);
                break;
        }
    }

    static void Harlequin(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        // Split down the middle: green on the left, red on the right, legs the other way round.
        p[Chest].WithColor(look.Accent).BevelBox(new Vector3(0.121f, 0.11f, 0f), new Vector3(0.246f, 0.306f, 0.276f), 0.07f);
        p[Spine].WithColor(look.Accent).BevelBox(new Vector3(0.094f, 0.1f, 0f), new Vector3(0.19f, 0.246f, 0.236f), 0.05f);
        p[RightUpperArm].WithColor(look.Accent).BevelBox(new Vector3(0f, -0.12f, 0f), new Vector3(0.146f, 0.306f, 0.146f), 0.035f);
        p[RightLowerArm].WithColor(look.Accent).BevelBox(new Vector3(0f, -0.12f, 0f), new Vector3(0.121f, 0.266f, 0.121f), 0.03f);
        p[LeftThigh].WithColor(look.Top).BevelBox(new Vector3(0f, -0.19f, 0f), new Vector3(0.176f, 0.426f, 0.186f), 0.04f);
        p[LeftShin].WithColor(look.Top).BevelBox(new Vector3(0f, -0.17f, 0f), new Vector3(0.156f, 0.366f, 0.166f), 0.035f);
        // A ruff of alternating points round the neck and gold pom-poms down the front.
        for (var i = 0; i < 12; i++)
        {
            // Twelve points sit 30 degrees apart on an oval 0.2 wide and 0.13 deep, each yawed by
            // its own angle to face outwards. The count has to stay even for the two colours to
            // alternate all the way round; gold starts at the front.
            var a = i * MathF.Tau / 12f;
            var at = new Vector3(MathF.Sin(a) * 0.2f, 0.27f, MathF.Cos(a) * 0.13f);
            p[Chest].WithColor((i & 1) == 0 ? Colors.Hex("#ffcf2e") : White)
                .Push(at, MathX.FromEuler(0f, a * MathX.Rad2Deg, 0f)).Cone(Vector3.Zero, 0.06f, 0.07f, 4).Pop();
        }
        // Watermelon seeds on the red half.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.2f), (0.18f, 0.12f), (0.09f, 0.06f), (0.17f, 0.02f)])
        {
            // The x values are all positive because the Accent panel lies on that side. Its face
            // is at 0.138 and a seed's at 0.144, so seeds show by 6 mm.
            p[Chest].WithColor(Colors.Hex("#2b2b33")).Push(new Vector3(x, y, ChestFront + 0.004f), MathX.FromEuler(0f, 0f, 15f))
                .Box(Vector3.Zero, new Vector3(0.025f, 0.04f, 0.01f)).Pop();
        }
        foreach (var y in (ReadOnlySpan<float>)[0.16f, 0.05f])
            p[Chest].WithColor(Colors.Hex("#ffcf2e")).Icosphere(new Vector3(0f, y, ChestFront + 0.01f), 0.03f, 1);
        p[Spine].Icosphere(new Vector3(0f, 0.1f, 0.125f), 0.03f, 1);
        // Curled toes with bells.
        foreach (var foot in (ReadOnlySpan<string>)[LeftFoot, RightFoot])
        {
            p[foot].WithColor(look.Shoes).Push(new Vector3(0f, 0.0f, 0.19f), MathX.FromEuler(-60f, 0f, 0f))
                .Cone(Vector3.Zero, 0.055f, 0.12f, 6).Pop();
            p[foot].WithColor(Colors.Hex("#ffcf2e")).Icosphere(new Vector3(0f, 0.07f, 0.25f), 0.028f, 1);
        }
    }

    static void Windbreaker(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        Shorts(p, look, White);
        // The chest strips are stepped 2 mm apart: white stripe at +0.004, accent stripe at
        // +0.006, zip at +0.008. The zip crosses both stripes, and with equal depths their faces
        // would coincide and flicker.
        p[Chest].WithColor(White).Push(new Vector3(0f, 0.1f, ChestFront + 0.004f), MathX.FromEuler(0f, 0f, 28f))
            .Box(Vector3.Zero, new Vector3(0.6f, 0.06f, 0.01f)).Pop();
        p[Chest].WithColor(look.Accent).Push(new Vector3(0f, 0.03f, ChestFront + 0.006f), MathX.FromEuler(0f, 0f, 28f))
            .Box(Vector3.Zero, new Vector3(0.6f, 0.03f, 0.01f)).Pop();
        p[Chest].WithColor(look.Accent).BevelBox(new Vector3(0f, 0.27f, 0f), new Vector3(0.3f, 0.06f, 0.22f), 0.02f);
        p[Chest].WithColor(Silver).Box(new Vector3(0f, 0.12f, ChestFront + 0.008f), new Vector3(0.015f, 0.28f, 0.01f));
        p[Spine].WithColor(look.Accent).BevelBox(new Vector3(0f, 0.0f, 0f), new Vector3(0.38f, 0.05f, 0.24f), 0.02f);
        // A box slightly wider than the arm on both axes shows as a band all the way round.
        foreach (var arm in (ReadOnlySpan<string>)[LeftUpperArm, RightUpperArm])
            p[arm].WithColor(White).Box(new Vector3(0f, -0.22f, 0f), new Vector3(0.146f, 0.035f, 0.146f));
    }

    static void SeedTee(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        Shorts(p, look, White);
        // Positions are local to the named bone, and the sign of z chooses front or back. The
        // spine's seeds use 0.115 because the waist is shallower than the chest.
        var seeds = new (string bone, float x, float y, float z)[]
        {
            (Chest, -0.13f, 0.18f, ChestFront), (Chest, 0.06f, 0.2f, ChestFront), (Chest, -0.02f, 0.08f, ChestFront),
            (Chest, 0.15f, 0.06f, ChestFront), (Chest, -0.16f, 0.02f, ChestFront), (Spine, 0.08f, 0.12f, 0.115f),
            (Spine, -0.08f, 0.06f, 0.115f), (Chest, 0.1f, 0.15f, -ChestFront), (Chest, -0.1f, 0.06f, -ChestFront),
        };
        foreach (var (bone, x, y, z) in seeds)
        {
            // The sign of z pushes each seed outwards by 4 mm: 0.135 becomes 0.139 and -0.135
            // becomes -0.139. A fixed +0.004 would sink the back seeds into the shirt.
            p[bone].WithColor(look.Accent).Push(new Vector3(x, y, z + MathF.Sign(z) * 0.004f), MathX.FromEuler(0f, 0f, 20f))
                .Box(Vector3.Zero, new Vector3(0.03f, 0.045f, 0.01f)).Pop();
        }
        // The rind: a white then green band at the hem.
        p[Spine].WithColor(White).BevelBox(new Vector3(0f, 0.0f, 0f), new Vector3(0.38f, 0.04f, 0.24f), 0.015f);
        // The bands overlap by 5 mm in height, from -0.02 to -0.015. The green one is 5 mm wider
        // and deeper, so it is the one seen there.
        p[Spine].WithColor(Colors.Hex("#3faa3a")).BevelBox(new Vector3(0f, -0.03f, 0f), new Vector3(0.385f, 0.03f, 0.245f), 0.012f);
    }

    static void Spacesuit(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        p[Chest].WithColor(look.Accent).BevelBox(new Vector3(0f, 0.1f, ChestFront), new Vector3(0.26f, 0.18f, 0.03f), 0.01f);
        // Buttons are centred at x = -0.07, 0 and 0.07 on a panel reaching 0.13 each side. A
        // fourth would be centred at 0.14 and hang over the edge, so a longer list needs a smaller
        // step.
        ReadOnlySpan<string> buttons = ["#3fc1ff", "#7cff6b", "#ff4f6d"];
        for (var i = 0; i < buttons.Length; i++)
            p[Chest].WithColor(Colors.Hex(buttons[i])).Box(new Vector3(-0.07f + i * 0.07f, 0.12f, ChestFront + 0.018f), new Vector3(0.045f, 0.045f, 0.01f));
        p[Chest].WithColor(White).Box(new Vector3(0f, 0.05f, ChestFront + 0.018f), new Vector3(0.18f, 0.025f, 0.01f));
        p[Hips].WithColor(Colors.Hex("#5d6478")).BevelBox(new Vector3(0f, 0.07f, 0f), new Vector3(0.395f, 0.07f, 0.255f), 0.02f);
        // The belt's front is at 0.1275 and the buckle's at 0.135; its back is sunk into the belt
        // so no gap shows from the side.
        p[Hips].WithColor(Colors.Hex("#ffcf2e")).Box(new Vector3(0f, 0.07f, 0.13f), new Vector3(0.08f, 0.05f, 0.01f));
        // Life-support pack with two tanks.
        p[Chest].WithColor(Colors.Hex("#c9cfdc")).BevelBox(new Vector3(0f, 0.1f, -0.2f), new Vector3(0.36f, 0.36f, 0.14f), 0.04f);
        // A cylinder's position is the centre of its base, so the tanks rise from -0.05 to 0.27,
        // within the pack's height. They reach 3 cm into the pack, whose back is at -0.27.
        p[Chest].WithColor(look.Accent).Cylinder(new Vector3(-0.09f, -0.05f, -0.29f), 0.05f, 0.32f, 8);
        // Takes the accent colour left by the line before; a shape in another colour put between
        // the two would recolour this tank.
        p[Chest].Cylinder(new Vector3(0.09f, -0.05f, -0.29f), 0.05f, 0.32f, 8);
        foreach (var cuff in (ReadOnlySpan<string>)[LeftLowerArm, RightLowerArm])
            p[cuff].WithColor(look.Accent).Box(new Vector3(0f, -0.22f, 0f), new Vector3(0.125f, 0.05f, 0.125f));
        // The boot covers the shin from -0.16 down to -0.36, which is exactly the ankle joint at
        // ShinLength.
        foreach (var shin in (ReadOnlySpan<string>)[LeftShin, RightShin])
            p[shin].WithColor(look.Shoes).BevelBox(new Vector3(0f, -0.26f, 0f), new Vector3(0.165f, 0.2f, 0.175f), 0.03f);
        foreach (var knee in (ReadOnlySpan<string>)[LeftShin, RightShin])
            p[knee].WithColor(look.Accent).Box(new Vector3(0f, -0.02f, 0.085f), new Vector3(0.1f, 0.07f, 0.01f));
    }

    static void Plaid(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        var line = look.Accent;
        foreach (var z in (ReadOnlySpan<float>)[ChestFront, -ChestFront])
        {
            // The sign turns the offsets below outwards on either face, so one set of numbers
            // serves front and back.
            var s = MathF.Sign(z);
            foreach (var y in (ReadOnlySpan<float>)[0.03f, 0.13f, 0.23f])
                p[Chest].WithColor(line).Box(new Vector3(0f, y, z + s * 0.003f), new Vector3(0.44f, 0.022f, 0.01f));
            // Upright lines lie 2 mm further out than the level ones, so the crossings have one
            // clear top layer instead of two faces at the same depth.
            foreach (var x in (ReadOnlySpan<float>)[-0.16f, -0.05f, 0.06f, 0.17f])
                p[Chest].WithColor(line).Box(new Vector3(x, 0.11f, z + s * 0.005f), new Vector3(0.022f, 0.28f, 0.01f));
            foreach (var x in (ReadOnlySpan<float>)[-0.11f, 0f, 0.11f])
                p[Spine].WithColor(line).Box(new Vector3(x, 0.1f, s * 0.118f), new Vector3(0.022f, 0.22f, 0.01f));
        }
        foreach (var arm in (ReadOnlySpan<string>)[LeftUpperArm, RightUpperArm])
        {
            // One box per line is enough, since it is wider than the sleeve on every side and so
            // rings the arm.
            p[arm].WithColor(line).Box(new Vector3(0f, -0.08f, 0f), new Vector3(0.146f, 0.03f, 0.146f));
            p[arm].WithColor(line).Box(new Vector3(0f, -0.18f, 0f), new Vector3(0.146f, 0.03f, 0.146f));
        }
        p[Hips].WithColor(Colors.Hex("#5a3a22")).BevelBox(new Vector3(0f, 0.06f, 0f), new Vector3(0.395f, 0.06f, 0.255f), 0.02f);
        p[Hips].WithColor(Colors.Hex("#e0c060")).Box(new Vector3(0f, 0.06f, 0.13f), new Vector3(0.07f, 0.045f, 0.01f));
        // The boot ends at -0.37, 1 cm below the ankle joint, so it overlaps the top of the foot.
        foreach (var shin in (ReadOnlySpan<string>)[LeftShin, RightShin])
            p[shin].WithColor(look.Shoes).BevelBox(new Vector3(0f, -0.3f, 0.005f), new Vector3(0.17f, 0.14f, 0.18f), 0.03f);
    }

    static void LeatherJacket(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        // The shirt strip reaches 0.07 to each side, and the zips further down, centred at 0.073
        // and 0.01 wide, cover its edges.
        p[Chest].WithColor(look.Accent).Box(new Vector3(0f, 0.1f, ChestFront + 0.002f), new Vector3(0.14f, 0.28f, 0.01f));
        p[Spine].WithColor(look.Accent).Box(new Vector3(0f, 0.11f, 0.117f), new Vector3(0.12f, 0.22f, 0.01f));
        // Lapels, studs on the shoulders and a silver zip either side of the open front.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Multiplying both the x position and the tilt by side mirrors the lapel; flipping
            // only one of them would leave the pair lopsided.
            p[Chest].WithColor(Colors.Hex("#3c3c48")).Push(new Vector3(side * 0.1f, 0.18f, ChestFront + 0.006f), MathX.FromEuler(0f, 0f, side * 25f))
                .Box(Vector3.Zero, new Vector3(0.06f, 0.18f, 0.012f)).Pop();
            p[Chest].WithColor(Silver).Box(new Vector3(side * 0.073f, 0.06f, ChestFront + 0.006f), new Vector3(0.01f, 0.2f, 0.01f));
            // Studs run outwards and forwards along the shoulder: x = 0.15, 0.19, 0.23 with z =
            // -0.02, 0, 0.02.
            for (var i = 0; i < 3; i++)
                p[Chest].WithColor(Silver).Icosphere(new Vector3(side * (0.15f + i * 0.04f), 0.265f, -0.02f + i * 0.02f), 0.018f, 0);
        }
        var shoulder = look.Top;
        // The caps belong to the upper arms and rise 2 cm above the joint, so they turn with the
        // arm and still cover the shoulder seam.
        foreach (var arm in (ReadOnlySpan<string>)[LeftUpperArm, RightUpperArm])
            p[arm].WithColor(shoulder).BevelBox(new Vector3(0f, -0.03f, 0f), new Vector3(0.16f, 0.1f, 0.16f), 0.03f);
        p[Hips].WithColor(Silver).Box(new Vector3(0f, 0.07f, 0f), new Vector3(0.39f, 0.04f, 0.25f));
        p[Hips].WithColor(Silver).Push(new Vector3(0.14f, -0.04f, 0.125f), MathX.FromEuler(0f, 0f, 20f))
            .Box(Vector3.Zero, new Vector3(0.02f, 0.14f, 0.01f)).Pop();
    }

    /// <summary>Socks with a stripe on bare shins; the hems of the shorts at the knees.</summary>
    static void Shorts(Dictionary<string, MeshBuilder> p, HeroLook look, Vector4 socks)
    {
        foreach (var shin in (ReadOnlySpan<string>)[LeftShin, RightShin])
        {
            // The sock spans -0.355 to -0.225, ending just above the ankle; the stripe is 5 mm
            // larger in width and depth, so it stands 2.5 mm clear all round.
            p[shin].WithColor(socks).BevelBox(new Vector3(0f, -0.29f, 0f), new Vector3(0.14f, 0.13f, 0.15f), 0.025f);
            p[shin].WithColor(look.Accent).Box(new Vector3(0f, -0.25f, 0f), new Vector3(0.145f, 0.02f, 0.155f));
        }
        // The hem runs from -0.32 to -0.40, 2 cm past the knee at ThighLength. It hangs on the
        // thigh, so it keeps the thigh's angle when the shin bends.
        foreach (var thigh in (ReadOnlySpan<string>)[LeftThigh, RightThigh])
            p[thigh].WithColor(look.Bottom).BevelBox(new Vector3(0f, -0.36f, 0f), new Vector3(0.19f, 0.08f, 0.2f), 0.02f);
    }
}
