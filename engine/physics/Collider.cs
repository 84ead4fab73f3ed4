namespace Skyramp.Engine;

/// <summary>A shape that other bodies meet; a trigger reports overlaps instead of pushing back.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
