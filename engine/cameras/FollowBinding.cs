namespace Skyramp.Engine;

/// <summary>The frame a virtual camera's follow offset is read in.</summary>
public enum FollowBinding
{
    /// <summary>The followed transform's whole rotation: turning the target orbits the camera round it.</summary>
    TargetFrame,

    /// <summary>Only the followed transform's heading: a chase camera that neither pitches nor rolls with a tumbling car.</summary>
    TargetYaw,

    /// <summary>World axes: the camera keeps its side of the target whatever the target does.</summary>
    World,
}
