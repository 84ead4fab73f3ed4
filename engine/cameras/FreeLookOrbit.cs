namespace Skyramp.Engine;

/// <summary>One ring of a free-look camera: metres above the target and metres out from it.</summary>
public readonly record struct FreeLookOrbit(float Height, float Radius);
