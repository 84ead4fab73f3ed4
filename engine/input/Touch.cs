using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// One finger on the screen this frame, in drawable pixels from the top-left corner. A finger that lifted this frame
/// is still listed once, with <see cref="Ended"/> set and the position where it lifted; a tap that came down and up
/// inside one frame reads both <see cref="Began"/> and <see cref="Ended"/>.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, Vector2 StartPosition, bool Began, bool Ended)
{
    public bool IsDown => !Ended;
}
