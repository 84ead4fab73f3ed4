using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Obby;

/// <summary>The level's ways, as a player reads them off the course: the on-foot route and the drive's route.</summary>
public sealed class ObbyCourseRoute : Component
{
    public required ObbyWaypoint[] OnFoot;
    public required Vector3[] Drive;
}
