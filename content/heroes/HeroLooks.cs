/*
 * Holds the fixed table of playable looks and finds one by name. Each entry is immutable data that
 * HeroModel and HeroRagdoll turn into figures; the meshes are cached by the look's value, so
 * reusing these instances reuses their meshes.
 */
using Skyramp.Engine;

namespace Skyramp.Content.Heroes;

/// <summary>The six heroes a player can pick; the first is the default and is never left out.</summary>
public static class HeroLooks
{
    public static readonly HeroLook MelonJester = new("MelonJester",
        Skin: Colors.Hex("#ffd2b0"), Hair: Colors.Hex("#7a3b1f"), Top: Colors.Hex("#4fc443"), Accent: Colors.Hex("#ff3f5a"),
        Bottom: Colors.Hex("#ff3f5a"), Shoes: Colors.Hex("#ffcf2e"), Costume.Harlequin, Headwear.JesterHat);

    public static readonly HeroLook Brisa = new("Brisa",
        Skin: Colors.Hex("#c98a5e"), Hair: Colors.Hex("#4a2816"), Top: Colors.Hex("#1fc6c9"), Accent: Colors.Hex("#ff8f3a"),
        Bottom: Colors.Hex("#f4f1ea"), Shoes: Colors.Hex("#ff5fa2"), Costume.Windbreaker, Headwear.Ponytail, ShortSleeves: true, Shorts: true, Lashes: true);

    /// <summary>
    /// The name is lower case, unlike the others, and lookups must match it. Hair colours the
    /// darker rind stripes here, while Skin still colours the neck, nose, hands, forearms and
    /// shins.
    /// </summary>
    public static readonly HeroLook Melon = new("melon",
        Skin: Colors.Hex("#ffe0c4"), Hair: Colors.Hex("#2f8d2f"), Top: Colors.Hex("#ff5470"), Accent: Colors.Hex("#2b2b33"),
        Bottom: Colors.Hex("#3faa3a"), Shoes: Colors.Hex("#ffffff"), Costume.SeedTee, Headwear.MelonStem, ShortSleeves: true, Shorts: true,
        MelonHead: true);

    public static readonly HeroLook Nova = new("Nova",
        Skin: Colors.Hex("#f1c7a0"), Hair: Colors.Hex("#1d1d2b"), Top: Colors.Hex("#f4f6fb"), Accent: Colors.Hex("#ff7a1a"),
        Bottom: Colors.Hex("#e6e9f2"), Shoes: Colors.Hex("#9aa3b8"), Costume.Spacesuit, Headwear.Helmet);

    public static readonly HeroLook Bramble = new("Bramble",
        Skin: Colors.Hex("#f0b98f"), Hair: Colors.Hex("#d8641c"), Top: Colors.Hex("#d52b2b"), Accent: Colors.Hex("#6e1010"),
        Bottom: Colors.Hex("#3c64b4"), Shoes: Colors.Hex("#6b3f22"), Costume.Plaid, Headwear.Beanie, Beard: true);

    public static readonly HeroLook Zuzu = new("Zuzu",
        Skin: Colors.Hex("#8d5a3b"), Hair: Colors.Hex("#ff3fb4"), Top: Colors.Hex("#26262e"), Accent: Colors.Hex("#ffe23a"),
        Bottom: Colors.Hex("#7b45d6"), Shoes: Colors.Hex("#f4f4f4"), Costume.LeatherJacket, Headwear.Mohawk, Sunglasses: true);

    /// <summary>
    /// Must stay below the looks: static initialisers run in textual order, so placed above them
    /// this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<HeroLook> All { get; } = [MelonJester, Brisa, Melon, Nova, Bramble, Zuzu];

    /// <summary>
    /// Matches the exact name, case included: "melon" is found, "Melon" throws. An unknown name
    /// never falls back to the default hero.
    /// </summary>
    public static HeroLook Get(string name) =>
        All.FirstOrDefault(l => l.Name == name) ?? throw new ArgumentException($"No hero named '{name}'");
}
