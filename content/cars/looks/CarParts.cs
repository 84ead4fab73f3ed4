/*
 * Adds a car's fittings as boxes, cylinders and flat faces to a builder the caller supplies,
 * placing them from the car's frame so they follow its proportions. Front, Rear and the half sizes
 * are in metres, but DeckY and the cabin stations use a fraction of the half length, from -1 at
 * the tail to 1 at the nose, so a station's Z is multiplied by HalfLength before it places a part.
 * Cabin stations must run from back to front. The builder keeps its colour and pushed transform
 * between calls, so parts set their colour first and pair each Push with a Pop. The light bar is
 * split: its housing comes from the extras and its glowing faces from the lamps, which are drawn
 * unlit.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>The small parts bolted onto a car's loft: bumpers, grille, plates, mirrors, lamps and the per-car extras.</summary>
static class CarParts
{
    /// <summary>
    /// Both bumpers have their lower edge level with the sill, as the centre is 0.1 above it and
    /// the height is 0.2, and overhang the body by 0.02 on each side.
    /// </summary>
    public static void Bumpers(MeshBuilder b, CarFrame f)
    {
        var color = f.Plan.ChromeBumpers ? CarPalette.Chrome : CarPalette.Trim;
        var width = f.HalfWidth * 2f + 0.04f;
        var y = f.Ground + f.Plan.Sill + 0.1f;
        b.Color = color;
        b.BevelBox(new Vector3(0, y, f.Front - 0.02f), new Vector3(width, 0.2f, 0.2f), 0.06f);
        b.BevelBox(new Vector3(0, y, f.Rear + 0.02f), new Vector3(width, 0.2f, 0.2f), 0.06f);
        b.Color = CarPalette.Plate;
        // The bumper's face is at Front + 0.08 and the plate spans 0.075 to 0.095, so it is sunk
        // slightly into the bumper and still shows.
        b.Box(new Vector3(0, y, f.Front + 0.085f), new Vector3(0.42f, 0.11f, 0.02f));
        // The rear plate sits above the bumper instead: its lower edge is at y + 0.145, while the
        // bumper ends at y + 0.1.
        b.Box(new Vector3(0, y + 0.2f, f.Rear - 0.035f), new Vector3(0.42f, 0.11f, 0.02f));
    }

    /// <summary>A dark grille between the headlamps, with two bright slats.</summary>
    public static void Grille(MeshBuilder b, CarFrame f)
    {
        // Leaves 0.5 m on each side for the lamps: a half width of 0.9 gives a 0.8 m grille, and
        // at 0.65 or less the 0.3 minimum takes over.
        var width = MathF.Max(0.3f, (f.HalfWidth - 0.5f) * 2f);
        var y = HeadlampY(f) - 0.02f;
        b.Color = CarPalette.Trim;
        b.Box(new Vector3(0, y, f.Front - 0.02f), new Vector3(width, 0.18f, 0.06f));
        b.Color = f.Plan.ChromeBumpers ? CarPalette.Chrome : Colors.Shade(f.Look.Paint, 0.7f);
        b.Box(new Vector3(0, y + 0.04f, f.Front + 0.012f), new Vector3(width - 0.04f, 0.025f, 0.02f));
        b.Box(new Vector3(0, y - 0.04f, f.Front + 0.012f), new Vector3(width - 0.04f, 0.025f, 0.02f));
    }

    /// <summary>
    /// Hangs a mirror on each side at the foot of the windscreen, taken from the frontmost cabin
    /// station, so the pair follows the cabin's width and position.
    /// </summary>
    public static void Mirrors(MeshBuilder b, CarFrame f)
    {
        var front = f.Plan.Cabin[^1];
        var z = front.Z * f.HalfLength - 0.12f;
        var y = f.DeckY(front.Z) + 0.12f;
        var x = front.BaseHalf * f.HalfWidth + 0.08f;
        for (var side = -1; side <= 1; side += 2)
        {
            b.Color = CarPalette.Trim;
            // The arm spans x - 0.1 to x, which starts 0.02 inside the cabin's base and ends in
            // the middle of the mirror, leaving no gap at either end.
            b.Box(new Vector3(side * (x - 0.05f), y - 0.04f, z), new Vector3(0.1f, 0.04f, 0.04f));
            b.Color = f.Look.Paint;
            b.BevelBox(new Vector3(side * x, y, z), new Vector3(0.1f, 0.11f, 0.12f), 0.03f);
        }
    }

    /// <summary>
    /// Shared by the lamps and the grille so that they stay level; it hangs from the deck height at
    /// the very nose.
    /// </summary>
    public static float HeadlampY(CarFrame f) => f.DeckY(1f) - 0.15f;

    /// <summary>Headlamps on the nose and tail lamps on the back, with indicator lights; drawn unlit.</summary>
    public static void Lamps(MeshBuilder b, CarFrame f)
    {
        var x = f.HalfWidth - 0.3f;
        var y = HeadlampY(f);
        var z = f.Front - 0.005f;
        for (var side = -1; side <= 1; side += 2)
        {
            b.Color = CarPalette.HeadLamp;
            switch (f.Plan.Lamps)
            {
                case LampShape.Round:
                    // Cylinders stand along y and grow from their base, so a quarter turn about x
                    // points this one forwards out of the nose.
                    b.Push(new Vector3(side * x, y, z), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
                    b.Cylinder(Vector3.Zero, 0.12f, 0.05f, 12);
                    b.Pop();
                    break;
                case LampShape.Square:
                    b.BevelBox(new Vector3(side * x, y, z), new Vector3(0.34f, 0.15f, 0.08f), 0.02f);
                    break;
                default:
                    // This strip is wider, so it shifts 0.04 inwards: its outer edge falls at x +
                    // 0.18, just short of the indicator, which starts at x + 0.19.
                    b.BevelBox(new Vector3(side * (x - 0.04f), y + 0.03f, z - 0.01f), new Vector3(0.44f, 0.08f, 0.1f), 0.02f);
                    break;
            }
            b.Color = Colors.Hex("#ffb02e");
            b.Box(new Vector3(side * (f.HalfWidth - 0.07f), y - 0.01f, z - 0.02f), new Vector3(0.08f, 0.08f, 0.05f));
            b.Color = CarPalette.TailLamp;
            var tailY = f.DeckY(-1f) - 0.14f;
            b.BevelBox(new Vector3(side * (f.HalfWidth - 0.24f), tailY, f.Rear + 0.005f), new Vector3(0.34f, 0.14f, 0.06f), 0.02f);
            b.Color = Colors.Hex("#ffb02e");
            // Ends 0.42 in from the side, 0.01 clear of the tail lamp's inner edge at 0.41, so the
            // two colours don't overlap.
            b.Box(new Vector3(side * (f.HalfWidth - 0.48f), tailY, f.Rear + 0.01f), new Vector3(0.12f, 0.1f, 0.05f));
        }
        // The lamp faces stand 0.015 proud of the housing that Extras builds from the same RoofTop
        // point. Move both together, and pass Extras the same flag, or one appears without the
        // other.
        if ((f.Extras & BodyExtras.LightBar) != 0)
        {
            b.Color = CarPalette.HeadLamp;
            var roof = RoofTop(f);
            for (var i = 0; i < 4; i++)
                b.Box(new Vector3((i - 1.5f) * 0.26f, roof.Y + 0.08f, roof.Z + 0.105f), new Vector3(0.18f, 0.08f, 0.02f));
        }
    }

    /// <summary>The middle of the roof's front edge.</summary>
    static Vector3 RoofTop(CarFrame f)
    {
        var best = f.Plan.Cabin[0];
        foreach (var s in f.Plan.Cabin)
        {
            // On a tie the later station wins, which is the one further forward: roofs of 1.2,
            // 1.4, 1.4 and 0.9 pick the third. A plain > would give the roof's back edge.
            if (s.Roof >= best.Roof)
                best = s;
        }
        return new Vector3(0, f.Ground + best.Roof, best.Z * f.HalfLength);
    }

    /// <summary>
    /// Tests each flag on its own, so a car can carry several extras at once.
    /// </summary>
    public static void Extras(MeshBuilder b, CarFrame f, BodyExtras extras)
    {
        var w = f.HalfWidth;
        var accent = f.Look.Accent;
        if ((extras & BodyExtras.Spoiler) != 0)
        {
            b.Color = accent;
            b.Push(new Vector3(0, f.DeckY(-0.95f) + 0.05f, f.Rear + 0.18f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f));
            b.BevelBox(Vector3.Zero, new Vector3(w * 2f - 0.16f, 0.06f, 0.32f), 0.02f);
            b.Pop();
        }
        if ((extras & BodyExtras.Wing) != 0)
        {
            var deck = f.DeckY(-0.88f);
            var z = f.Rear + 0.3f;
            b.Color = CarPalette.Trim;
            for (var side = -1; side <= 1; side += 2)
                b.Box(new Vector3(side * (w - 0.35f), deck + 0.18f, z), new Vector3(0.06f, 0.36f, 0.14f));
            b.Color = accent;
            b.Push(new Vector3(0, deck + 0.38f, z - 0.02f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.12f));
            b.BevelBox(Vector3.Zero, new Vector3(w * 2f, 0.06f, 0.42f), 0.025f);
            b.Pop();
            b.Color = CarPalette.Trim;
            for (var side = -1; side <= 1; side += 2)
                b.BevelBox(new Vector3(side * w, deck + 0.38f, z - 0.02f), new Vector3(0.04f, 0.22f, 0.5f), 0.015f);
        }
        if ((extras & BodyExtras.Scoop) != 0)
        {
            // A fraction of the half length: DeckY takes it as it is, while positions need it
            // multiplied into metres.
            var z = 0.5f;
            b.Color = f.Look.Paint;
            b.BevelBox(new Vector3(0, f.DeckY(z) + 0.06f, z * f.HalfLength), new Vector3(0.6f, 0.16f, 0.8f), 0.05f);
            b.Color = CarPalette.Trim;
            b.Box(new Vector3(0, f.DeckY(z) + 0.07f, z * f.HalfLength + 0.4f), new Vector3(0.46f, 0.08f, 0.02f));
        }
        if ((extras & BodyExtras.LightBar) != 0)
        {
            var roof = RoofTop(f);
            b.Color = CarPalette.Trim;
            b.BevelBox(new Vector3(0, roof.Y + 0.08f, roof.Z + 0.04f), new Vector3(1.2f, 0.12f, 0.12f), 0.03f);
        }
        if ((extras & BodyExtras.RoofRack) != 0)
            RoofRack(b, f);
        if ((extras & BodyExtras.Bed) != 0)
            Bed(b, f);
        if ((extras & BodyExtras.Cage) != 0)
            Cage(b, f);
        if ((extras & BodyExtras.Exhausts) != 0)
        {
            b.Color = CarPalette.Chrome;
            for (var side = -1; side <= 1; side += 2)
            {
                // The opposite turn to the round headlamps, so the pipe runs backwards from inside
                // the body and ends 0.12 behind the rear.
                b.Push(new Vector3(side * (w - 0.45f), f.Ground + f.Plan.Sill + 0.02f, f.Rear + 0.1f),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));
                b.Cylinder(Vector3.Zero, 0.06f, 0.22f, 8);
                b.Pop();
            }
        }
        if ((extras & BodyExtras.Fins) != 0)
        {
            b.Color = f.Look.Paint;
            var deck = f.DeckY(-0.8f);
            for (var side = -1; side <= 1; side += 2)
            {
                var x = side * (w - 0.22f);
                // A fin is a single triangle with no thickness, so it is added twice, with
                // reference points on opposite sides, to show from both left and right.
                b.Face([new(x, deck - 0.02f, f.Rear + 0.1f), new(x, deck + 0.32f, f.Rear + 0.14f), new(x, deck - 0.02f, f.Rear + 0.9f)],
                    new Vector3(x - side, deck, f.Rear + 0.4f));
                b.Face([new(x, deck - 0.02f, f.Rear + 0.1f), new(x, deck + 0.32f, f.Rear + 0.14f), new(x, deck - 0.02f, f.Rear + 0.9f)],
                    new Vector3(x + side, deck, f.Rear + 0.4f));
            }
        }
    }

    /// <summary>
    /// Fits the rack between the second cabin station and the roof's front edge, so the cabin needs
    /// at least two stations and the roof's front must lie ahead of the second.
    /// </summary>
    static void RoofRack(MeshBuilder b, CarFrame f)
    {
        var roof = RoofTop(f);
        var back = f.Plan.Cabin[1].Z * f.HalfLength;
        var len = roof.Z - back;
        b.Color = CarPalette.Trim;
        for (var side = -1; side <= 1; side += 2)
            b.Box(new Vector3(side * f.HalfWidth * 0.55f, roof.Y + 0.05f, back + len * 0.5f), new Vector3(0.05f, 0.06f, len * 0.9f));
        // Crossbars fall at 0.2, 0.5 and 0.8 of the length: with back at -1.4 and len 2, at -1.0,
        // -0.4 and 0.2.
        for (var i = 0; i < 3; i++)
            b.Box(new Vector3(0, roof.Y + 0.08f, back + len * (0.2f + i * 0.3f)), new Vector3(f.HalfWidth * 1.15f, 0.04f, 0.05f));
        b.Color = f.Look.Accent;
        // The load's underside is at roof.Y + 0.1, exactly the top of the crossbars.
        b.BevelBox(new Vector3(0, roof.Y + 0.2f, back + len * 0.45f), new Vector3(f.HalfWidth * 0.9f, 0.2f, len * 0.5f), 0.05f);
    }

    /// <summary>The pickup's load bed: side walls and a tailgate around the low deck behind the cab.</summary>
    static void Bed(MeshBuilder b, CarFrame f)
    {
        var cabBack = f.Plan.Cabin[0].Z * f.HalfLength;
        var floor = f.DeckY(-0.9f);
        // Sampled just ahead of the cab's back, where the deck has stepped up from the bed. That
        // step is the wall height, so a deck without one would leave the walls flat.
        var top = f.DeckY(f.Plan.Cabin[0].Z + 0.03f);
        var length = cabBack - f.Rear;
        var h = top - floor;
        b.Color = f.Look.Paint;
        for (var side = -1; side <= 1; side += 2)
            b.BevelBox(new Vector3(side * (f.HalfWidth - 0.06f), floor + h * 0.5f, f.Rear + length * 0.5f), new Vector3(0.12f, h, length), 0.03f);
        b.BevelBox(new Vector3(0, floor + h * 0.5f, f.Rear + 0.06f), new Vector3(f.HalfWidth * 2f, h, 0.12f), 0.03f);
        b.Color = f.Look.Accent;
        for (var i = 0; i < 4; i++)
            b.Box(new Vector3(0, floor + 0.015f, f.Rear + length * (0.2f + i * 0.2f)), new Vector3(f.HalfWidth * 2f - 0.3f, 0.03f, 0.08f));
    }

    /// <summary>The buggy's roll cage over two bucket seats.</summary>
    static void Cage(MeshBuilder b, CarFrame f)
    {
        var deck = f.DeckY(0f);
        var rearZ = -0.35f * f.HalfLength;
        var frontZ = 0.3f * f.HalfLength;
        var x = f.HalfWidth - 0.08f;
        var top = deck + 0.8f;
        b.Color = f.Look.Accent;
        // Each side is one chain of tubes: up from the deck behind the seats, forward along the
        // top, down to the deck in front, then a stay from the rear foot to the tail.
        for (var side = -1; side <= 1; side += 2)
        {
            var low = new Vector3(side * x, deck, rearZ);
            var high = new Vector3(side * (x - 0.12f), top, rearZ + 0.1f);
            var fore = new Vector3(side * (x - 0.15f), top - 0.02f, frontZ - 0.35f);
            Bar(b, low, high);
            Bar(b, high, fore);
            Bar(b, fore, new Vector3(side * x, deck, frontZ));
            Bar(b, low, new Vector3(side * x, deck - 0.05f, f.Rear + 0.2f));
        }
        // The two cross tubes and the diagonal repeat the end points of high and fore above;
        // change those offsets in both places or the joints come apart.
        Bar(b, new Vector3(-(x - 0.12f), top, rearZ + 0.1f), new Vector3(x - 0.12f, top, rearZ + 0.1f));
        Bar(b, new Vector3(-(x - 0.15f), top - 0.02f, frontZ - 0.35f), new Vector3(x - 0.15f, top - 0.02f, frontZ - 0.35f));
        Bar(b, new Vector3(-(x - 0.12f), top, rearZ + 0.1f), new Vector3(x - 0.15f, top - 0.02f, frontZ - 0.35f));
        b.Color = CarPalette.Trim;
        for (var side = -1; side <= 1; side += 2)
        {
            b.BevelBox(new Vector3(side * 0.36f, deck + 0.08f, rearZ + 0.35f), new Vector3(0.46f, 0.16f, 0.5f), 0.05f);
            b.BevelBox(new Vector3(side * 0.36f, deck + 0.38f, rearZ + 0.14f), new Vector3(0.46f, 0.56f, 0.12f), 0.05f);
        }
        // The engine sits out in the open behind the seats.
        b.Color = CarPalette.Chrome;
        b.BevelBox(new Vector3(0, deck + 0.16f, f.Rear + 0.45f), new Vector3(0.7f, 0.32f, 0.5f), 0.06f);
        b.Color = CarPalette.Trim;
        b.Push(new Vector3(0, deck + 0.06f, f.Rear + 0.02f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        b.Cylinder(Vector3.Zero, f.Look.WheelRadius * 0.9f, 0.26f, 12);
        b.Pop();
    }

    /// <summary>A square tube from <paramref name="a"/> to <paramref name="c"/>.</summary>
    static void Bar(MeshBuilder b, Vector3 a, Vector3 c, float thickness = 0.07f)
    {
        var d = c - a;
        var length = d.Length();
        // Turns the box's y axis onto the tube's direction. A tube along +z gives axis x and a
        // quarter turn. The ends must differ, as a zero length makes the division yield NaN.
        var axis = Vector3.Cross(Vector3.UnitY, d / length);
        // Rounding can push the ratio just past 1, where Acos returns NaN, so it is clamped.
        var angle = MathF.Acos(Math.Clamp(d.Y / length, -1f, 1f));
        // A vertical tube has no usable cross product to normalise. No turn is needed, even for
        // one pointing down, because the box is symmetric.
        var rotation = axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        b.Push((a + c) * 0.5f, rotation);
        // The extra thickness carries each end half a tube width past its point, which closes the
        // corners where tubes meet.
        b.Box(Vector3.Zero, new Vector3(thickness, length + thickness, thickness));
        b.Pop();
    }
}
