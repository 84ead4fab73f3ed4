/*
 * Maps each course palette to one set of colours and a recipe for its sky and light. A course
 * picks a palette by enum value, and Of turns that into one of six static instances built once,
 * when the type is initialised. Callers asking for the same palette share one instance, including
 * its TargetBands array, so writing to that array would recolour every course using it. The look
 * stays a delegate: a scene calls it when it is built and assigns the result.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>The sky and paint a course is dressed in.</summary>
public enum Palette { Noon, Sunset, Candy, Snow, Desert, Night }

/// <summary>
/// One palette's colours (linear RGBA): the deck, kerbs, ramp stripes, boost pads, posts and arches, the target's
/// bands from the centre out, and the sky and light as a <see cref="SceneLook"/>.
/// </summary>
public sealed record CoursePaint(
    Vector4 Asphalt, Vector4 Side, Vector4 KerbA, Vector4 KerbB, Vector4 Line, Vector4 RampA, Vector4 RampB,
    Vector4 Boost, Vector4 Post, Vector4 Accent, Vector4[] TargetBands, Func<SceneLook> Look)
{
    /// <summary>
    /// The last arm catches values outside the enum, such as (Palette)6, and a new member compiles
    /// without an arm here but throws when asked for, so add both together.
    /// </summary>
    public static CoursePaint Of(Palette palette) => palette switch
    {
        Palette.Noon => Noon,
        Palette.Sunset => Sunset,
        Palette.Candy => Candy,
        Palette.Snow => Snow,
        Palette.Desert => Desert,
        Palette.Night => Night,
        _ => throw new ArgumentOutOfRangeException(nameof(palette), palette, "No such palette"),
    };

    /// <summary>
    /// Order matters: a becomes index 0, the centre of the target, and c index 2, the outermost
    /// band. Noon's centre is therefore #ffd23f.
    /// </summary>
    static Vector4[] Bands(string a, string b, string c) => [Colors.Hex(a), Colors.Hex(b), Colors.Hex(c)];

    /// <summary>
    /// The first ten arguments are all Vector4, so swapping two compiles and only shows as wrong
    /// paint; keep to the record's parameter order. The lambda reads NoonPalette.Look on each call,
    /// not while this field is initialised.
    /// </summary>
    static readonly CoursePaint Noon = new(
        Colors.Hex("#4a4f66"), Colors.Hex("#3a3e52"), Colors.Hex("#e8323c"), Colors.Hex("#f4f4f4"), Colors.Hex("#f4f4f4"),
        Colors.Hex("#ff7b1c"), Colors.Hex("#ffc928"), Colors.Hex("#2fd3ff"), Colors.Hex("#f8f8f8"), Colors.Hex("#e8323c"),
        Bands("#ffd23f", "#ff5a4e", "#3fc1ff"), () => NoonPalette.Look);

    /// <summary>
    /// Each call of the lambda makes a new SceneLook, so changing one scene's look leaves the next
    /// untouched. Normalize gives the sun direction unit length: its Y of -0.35 becomes about
    /// -0.355, a much shallower slant than Night's.
    /// </summary>
    static readonly CoursePaint Sunset = new(
        Colors.Hex("#4b3f5c"), Colors.Hex("#362c45"), Colors.Hex("#ff5e5b"), Colors.Hex("#ffe8c8"), Colors.Hex("#ffe8c8"),
        Colors.Hex("#ff6f3c"), Colors.Hex("#ffb347"), Colors.Hex("#ff4fa3"), Colors.Hex("#ffe8c8"), Colors.Hex("#9b5de5"),
        Bands("#ffe066", "#ff6f3c", "#9b5de5"), () => new SceneLook
        {
            SkyTop = new(0.30f, 0.22f, 0.55f),
            SkyHorizon = new(1.00f, 0.62f, 0.42f),
            SkyBottom = new(0.85f, 0.45f, 0.45f),
            AmbientBelow = new(0.62f, 0.45f, 0.48f),
            AmbientAbove = new(0.62f, 0.55f, 0.78f),
            SunColor = new(0.75f, 0.45f, 0.20f),
            SunDirection = Vector3.Normalize(new Vector3(-0.6f, -0.35f, 0.7f)),
            FogStart = 200f,
            FogEnd = 1600f,
        });

    /// <summary>
    /// Sets neither SunColor nor SunDirection, so both keep whatever SceneLook starts with, and a
    /// change to those defaults shows here.
    /// </summary>
    static readonly CoursePaint Candy = new(
        Colors.Hex("#7a5c8f"), Colors.Hex("#5e466f"), Colors.Hex("#ff6fb5"), Colors.Hex("#ffffff"), Colors.Hex("#fff3a8"),
        Colors.Hex("#7ee0ff"), Colors.Hex("#ff9ad5"), Colors.Hex("#b6ff5c"), Colors.Hex("#ffffff"), Colors.Hex("#ff6fb5"),
        Bands("#fff36b", "#ff6fb5", "#7ee0ff"), () => new SceneLook
        {
            SkyTop = new(0.55f, 0.55f, 0.98f),
            SkyHorizon = new(1.00f, 0.82f, 0.93f),
            SkyBottom = new(0.90f, 0.75f, 0.95f),
            AmbientBelow = new(0.72f, 0.60f, 0.70f),
            AmbientAbove = new(0.66f, 0.68f, 0.92f),
            FogStart = 220f,
            FogEnd = 1700f,
        });

    /// <summary>
    /// Side is paler than the asphalt, so the deck's edges read as snow. SunDirection stays at
    /// SceneLook's default.
    /// </summary>
    static readonly CoursePaint Snow = new(
        Colors.Hex("#5a6478"), Colors.Hex("#e8eef6"), Colors.Hex("#2f7fe0"), Colors.Hex("#ffffff"), Colors.Hex("#ffffff"),
        Colors.Hex("#2fa4ff"), Colors.Hex("#e8f4ff"), Colors.Hex("#ff7a3c"), Colors.Hex("#ffffff"), Colors.Hex("#2f7fe0"),
        Bands("#ff4f4f", "#ffd23f", "#2fa4ff"), () => new SceneLook
        {
            SkyTop = new(0.35f, 0.55f, 0.85f),
            SkyHorizon = new(0.88f, 0.93f, 0.98f),
            SkyBottom = new(0.80f, 0.86f, 0.94f),
            AmbientBelow = new(0.70f, 0.72f, 0.78f),
            AmbientAbove = new(0.66f, 0.74f, 0.92f),
            SunColor = new(0.50f, 0.46f, 0.36f),
            FogStart = 160f,
            FogEnd = 1300f,
        });

    /// <summary>
    /// Its fog, from 260 to 2000, starts and ends furthest out of the five looks written here.
    /// </summary>
    static readonly CoursePaint Desert = new(
        Colors.Hex("#6b5646"), Colors.Hex("#a8703e"), Colors.Hex("#e04f2a"), Colors.Hex("#fff1d6"), Colors.Hex("#fff1d6"),
        Colors.Hex("#e04f2a"), Colors.Hex("#ffc24a"), Colors.Hex("#32d2c0"), Colors.Hex("#fff1d6"), Colors.Hex("#32a0d2"),
        Bands("#ffe14a", "#e04f2a", "#32a0d2"), () => new SceneLook
        {
            SkyTop = new(0.22f, 0.50f, 0.90f),
            SkyHorizon = new(0.98f, 0.88f, 0.70f),
            SkyBottom = new(0.90f, 0.75f, 0.55f),
            AmbientBelow = new(0.72f, 0.58f, 0.48f),
            AmbientAbove = new(0.62f, 0.68f, 0.84f),
            SunColor = new(0.66f, 0.50f, 0.24f),
            FogStart = 260f,
            FogEnd = 2000f,
        });

    /// <summary>
    /// The only look here to set ShadowStrength. Its sun direction normalises to a Y of about
    /// -0.77, and its fog is the closest of the five, ending at 1200.
    /// </summary>
    static readonly CoursePaint Night = new(
        Colors.Hex("#30344a"), Colors.Hex("#23263a"), Colors.Hex("#ff3c8a"), Colors.Hex("#e8f0ff"), Colors.Hex("#7ff6ff"),
        Colors.Hex("#7a4dff"), Colors.Hex("#23d5ff"), Colors.Hex("#ffe23c"), Colors.Hex("#e8f0ff"), Colors.Hex("#ff3c8a"),
        Bands("#7ff6ff", "#ff3c8a", "#7a4dff"), () => new SceneLook
        {
            SkyTop = new(0.03f, 0.04f, 0.14f),
            SkyHorizon = new(0.20f, 0.18f, 0.42f),
            SkyBottom = new(0.10f, 0.10f, 0.26f),
            AmbientBelow = new(0.30f, 0.28f, 0.42f),
            AmbientAbove = new(0.34f, 0.38f, 0.62f),
            SunColor = new(0.28f, 0.32f, 0.50f),
            SunDirection = Vector3.Normalize(new Vector3(0.3f, -0.7f, 0.5f)),
            FogStart = 150f,
            FogEnd = 1200f,
            ShadowStrength = 0.6f,
        });
}
