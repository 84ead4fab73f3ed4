using System.Numerics;

namespace Skyramp.Content.Cars;

/// <summary>What follows a cabin section toward the front: which faces of that band are glass.</summary>
enum CabinBand
{
    /// <summary>Roof face glass, side faces glass: a windscreen or rear window with its quarter lights.</summary>
    Screen,
    /// <summary>Roof face glass, side faces painted: a window between solid pillars.</summary>
    BackScreen,
    /// <summary>Side faces glass under a painted roof.</summary>
    Windows,
    /// <summary>All painted: a pillar or a solid panel.</summary>
    Solid,
}

/// <summary>
/// A cabin cross-section: <see cref="Z"/> as a share of the half-length (−1 tail, 1 nose), its base and roof half-widths
/// as shares of the body's half-width, and its roof height above the ground, metres. <see cref="Next"/> paints the
/// band from here to the next section.
/// </summary>
readonly record struct CabinStation(float Z, float BaseHalf, float RoofHalf, float Roof, CabinBand Next = CabinBand.Solid);

/// <summary>Headlight shapes.</summary>
enum LampShape { Round, Square, Slit }

/// <summary>
/// A car body's outline. Heights are metres above the ground; z values are shares of the half-length. The lower body is
/// lofted along <see cref="Deck"/> (its top line), dips over the wheels into arches, and carries the cabin.
/// </summary>
sealed record BodyPlan(
    (float Z, float Height)[] Deck,
    CabinStation[] Cabin,
    float Sill = 0.3f,
    float BodyHalfWidth = 1f,
    LampShape Lamps = LampShape.Square,
    bool Arches = true,
    bool Stripe = false,
    bool AccentRoof = false,
    float Shoulder = 0.12f,
    bool ChromeBumpers = false)
{
    /// <summary>Deck height at <paramref name="z"/> (share of the half-length), straight between the points.</summary>
    public float DeckAt(float z)
    {
        if (z <= Deck[0].Z)
            return Deck[0].Height;
        for (var i = 1; i < Deck.Length; i++)
        {
            if (z <= Deck[i].Z)
            {
                var (z0, h0) = Deck[i - 1];
                var (z1, h1) = Deck[i];
                return z1 - z0 < 1e-5f ? h1 : h0 + (h1 - h0) * (z - z0) / (z1 - z0);
            }
        }
        return Deck[^1].Height;
    }
}

/// <summary>Bits added to a body on top of its loft.</summary>
[Flags]
enum BodyExtras
{
    None = 0,
    Spoiler = 1,
    Wing = 2,
    Scoop = 4,
    RoofRack = 8,
    Bed = 16,
    Cage = 32,
    Exhausts = 64,
    LightBar = 128,
    Fins = 256,
}

/// <summary>Colour of the dark trims: sills, grilles, tyres' neighbours.</summary>
static class CarPalette
{
    public static readonly Vector4 Trim = Engine.Colors.Hex("#2b2b33");
    public static readonly Vector4 Glass = Engine.Colors.Hex("#2c4a78");
    public static readonly Vector4 GlassShine = Engine.Colors.Hex("#7fb2e6");
    public static readonly Vector4 Chrome = Engine.Colors.Hex("#d9dde6");
    public static readonly Vector4 Tyre = Engine.Colors.Hex("#26262c");
    public static readonly Vector4 TyreWall = Engine.Colors.Hex("#34343c");
    public static readonly Vector4 HeadLamp = Engine.Colors.Hex("#fff7d1");
    public static readonly Vector4 TailLamp = Engine.Colors.Hex("#ff2a3a");
    public static readonly Vector4 Plate = Engine.Colors.Hex("#f6f3e6");
}
