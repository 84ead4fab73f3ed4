using System.Numerics;

namespace Skyramp.Content.Heroes;

/// <summary>What sits on a hero's head above the face.</summary>
public enum Headwear { JesterHat, Ponytail, MelonStem, Helmet, Beanie, Mohawk }

/// <summary>The cut and pattern of a hero's clothes.</summary>
public enum Costume { Harlequin, Windbreaker, SeedTee, Spacesuit, Plaid, LeatherJacket }

/// <summary>
/// One hero's appearance on the shared skeleton: flat colours for skin, hair and clothes, plus the costume and
/// headwear that give it its silhouette.
/// </summary>
public sealed record HeroLook(
    string Name,
    Vector4 Skin,
    Vector4 Hair,
    Vector4 Top,
    Vector4 Accent,
    Vector4 Bottom,
    Vector4 Shoes,
    Costume Costume,
    Headwear Headwear,
    bool ShortSleeves = false,
    bool Shorts = false,
    bool Beard = false,
    bool Sunglasses = false,
    bool Lashes = false,
    bool MelonHead = false);
