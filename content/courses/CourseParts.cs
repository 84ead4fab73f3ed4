namespace Skyramp.Content.Courses;

/// <summary>One piece of a course's description, in the order it is driven. Lengths are metres, angles degrees.</summary>
abstract record CoursePart;

sealed record StartPart(int Heroes, int Cars) : CoursePart;

sealed record StraightPart(float Length) : CoursePart;

/// <summary>Positive <see cref="Degrees"/> bend right; <see cref="Bank"/> tilts the deck toward the inside.</summary>
sealed record BendPart(float Degrees, float Radius, float Bank) : CoursePart;

sealed record DropPart(float Height, float Radius, bool EaseOver) : CoursePart;

sealed record KickerPart(float Degrees, float Lip, float Radius) : CoursePart;

/// <summary>Open air <see cref="Length"/> metres across, landing <see cref="Fall"/> metres below the lip.</summary>
sealed record GapPart(float Length, float Fall) : CoursePart;

sealed record TargetPart(int[] Points) : CoursePart;

sealed record BoostPart(float Length) : CoursePart;

sealed record HalfPipePart(float Length, float Depth) : CoursePart;

/// <summary>A block <see cref="Offset"/> metres right of the centre line (negative: left), in the middle of a straight.</summary>
sealed record ObstaclePart(float Offset, float Length) : CoursePart;
