using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Cars;

/// <summary>
/// Builds a car's painted body (lower loft with wheel arches, cabin with glass, bumpers, grille, mirrors and extras)
/// and, separately, its lamps, which are drawn unlit so they glow.
/// </summary>
static class CarBodyMesh
{
    public static (Mesh Body, Mesh Lamps) Build(CarLook look, BodyPlan plan, BodyExtras extras)
    {
        var frame = new CarFrame(look, plan, extras);
        var b = new MeshBuilder();
        LowerBody(b, frame);
        if (plan.Cabin.Length > 1)
            Cabin(b, frame);
        CarParts.Bumpers(b, frame);
        CarParts.Grille(b, frame);
        if (plan.Cabin.Length > 1)
            CarParts.Mirrors(b, frame);
        CarParts.Extras(b, frame, extras);
        var lamps = new MeshBuilder();
        CarParts.Lamps(lamps, frame);
        return (b.Build(look.Name + " Body"), lamps.Build(look.Name + " Lamps"));
    }

    static void LowerBody(MeshBuilder b, CarFrame f)
    {
        var zs = new List<float> { -1f, -0.97f, 0.97f, 1f };
        foreach (var (z, _) in f.Plan.Deck)
            zs.Add(z);
        if (f.Plan.Arches)
        {
            foreach (var axle in (ReadOnlySpan<float>)[f.FrontAxle, f.RearAxle])
            {
                foreach (var k in (ReadOnlySpan<float>)[-1.2f, -0.92f, -0.55f, 0f, 0.55f, 0.92f, 1.2f])
                    zs.Add((axle + k * f.ArchRadius) / f.HalfLength);
            }
        }
        zs.Sort();
        var sections = new List<Section>();
        foreach (var z in zs)
        {
            if (z < -1f || z > 1f || (sections.Count > 0 && z * f.HalfLength - sections[^1].Z < 0.02f))
                continue;
            // The ends are pulled in a little, so the body's nose and tail are rounded rather than sheared off.
            var end = MathF.Abs(z) > 0.985f ? 1f : 0f;
            var top = f.DeckY(z) - end * 0.05f;
            // A low bonnet never dips under its arch: the arch flattens instead, so the ring stays the right way up.
            var bottom = MathF.Min(f.BottomY(z), top - 0.14f) + end * 0.05f;
            var half = f.HalfWidth - end * 0.06f;
            sections.Add(new Section(z * f.HalfLength, BodyLoft.BodyRing(half, bottom, top, 0.1f, f.Plan.Shoulder)));
        }
        var paint = f.Look.Paint;
        var stripe = f.Plan.Stripe ? f.Look.Accent : paint;
        BodyLoft.Build(b, sections, (_, edge) => edge switch
        {
            0 or 1 or 11 => CarPalette.Trim,
            6 => stripe,
            _ => paint,
        }, frontCap: paint, rearCap: paint);
    }

    static void Cabin(MeshBuilder b, CarFrame f)
    {
        var stations = f.Plan.Cabin;
        var sections = new Section[stations.Length];
        for (var i = 0; i < stations.Length; i++)
        {
            var s = stations[i];
            var baseY = f.DeckY(s.Z) - 0.03f;
            var roofY = MathF.Max(f.Ground + s.Roof, baseY + 0.01f);
            sections[i] = new Section(s.Z * f.HalfLength,
                BodyLoft.CabinRing(s.BaseHalf * f.HalfWidth, s.RoofHalf * f.HalfWidth, baseY, roofY, 0.1f));
        }
        var roof = f.Plan.AccentRoof ? f.Look.Accent : f.Look.Paint;
        BodyLoft.Build(b, sections, (band, edge) =>
        {
            var kind = stations[band].Next;
            var side = edge is 1 or 5;
            var top = edge == 3;
            return kind switch
            {
                CabinBand.Screen when side || top => CarPalette.Glass,
                CabinBand.BackScreen when top => CarPalette.Glass,
                CabinBand.Windows when side => CarPalette.Glass,
                _ => side ? f.Look.Paint : roof,
            };
        }, frontCap: roof, rearCap: roof);
        Shine(b, f, sections);
    }

    /// <summary>A pale streak across the windscreen, the one highlight that makes glass read as glass.</summary>
    static void Shine(MeshBuilder b, CarFrame f, Section[] sections)
    {
        for (var i = sections.Length - 2; i >= 0; i--)
        {
            if (f.Plan.Cabin[i].Next != CabinBand.Screen || f.Plan.Cabin[i].Z < 0)
                continue;
            var low = sections[i];
            var high = sections[i + 1];
            // The roof edge of the band runs between corners 3 and 4 of each ring.
            Vector3 P(Section s, int k) => new(s.Ring[k].X, s.Ring[k].Y, s.Z);
            var lowL = P(low, 4);
            var lowR = P(low, 3);
            var highL = P(high, 4);
            var highR = P(high, 3);
            var normal = Vector3.Normalize(Vector3.Cross(highR - lowR, lowL - lowR));
            if (normal.Y < 0)
                normal = -normal;
            var lift = normal * 0.012f;
            b.Color = CarPalette.GlassShine;
            Vector3 L(float u, float v) => Vector3.Lerp(Vector3.Lerp(lowL, lowR, u), Vector3.Lerp(highL, highR, u), v) + lift;
            b.Polygon([L(0.18f, 0.15f), L(0.3f, 0.15f), L(0.5f, 0.85f), L(0.38f, 0.85f)], normal);
            b.Polygon([L(0.36f, 0.15f), L(0.41f, 0.15f), L(0.61f, 0.85f), L(0.56f, 0.85f)], normal);
            return;
        }
    }
}

/// <summary>A look and its plan turned into the car root's coordinates, for the body and its parts to share.</summary>
sealed class CarFrame(CarLook look, BodyPlan plan, BodyExtras extras)
{
    public BodyExtras Extras { get; } = extras;
    public CarLook Look { get; } = look;
    public BodyPlan Plan { get; } = plan;
    public float Ground => Look.GroundY;
    public float HalfLength => Look.BodySize.Z * 0.5f;
    public float HalfWidth => Look.BodySize.X * 0.5f * Plan.BodyHalfWidth;
    public float FrontAxle => Look.WheelPositions[0].Z;
    public float RearAxle => Look.WheelPositions[2].Z;
    public float ArchRadius => Look.WheelRadius * 1.16f;
    public float Front => HalfLength;
    public float Rear => -HalfLength;

    /// <summary>Top of the lower body at <paramref name="z"/> (share of the half-length).</summary>
    public float DeckY(float z) => Ground + Plan.DeckAt(z);

    /// <summary>Underside at <paramref name="z"/>: the sill, raised into an arch over each wheel.</summary>
    public float BottomY(float z)
    {
        var y = Ground + Plan.Sill;
        if (!Plan.Arches)
            return y;
        var wheelY = Look.WheelPositions[0].Y;
        foreach (var axle in (ReadOnlySpan<float>)[FrontAxle, RearAxle])
        {
            var dz = z * HalfLength - axle;
            var r = ArchRadius;
            if (MathF.Abs(dz) < r)
                y = MathF.Max(y, wheelY + MathF.Sqrt(r * r - dz * dz));
        }
        return y;
    }
}
