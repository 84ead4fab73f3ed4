using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// An obstacle that sends the hero back when it touches it: to the point kept in the preferences under
/// "PlayerPosX", "PlayerPosY", "PlayerPosZ" when there is one, else to the course's start.
/// </summary>
public sealed class ObstacleScript : Component
{
    /// <summary>Where an older course begins: the hero goes back here when no point is kept.</summary>
    public static readonly Vector3 StartPoint = new(-4.7f, 0f, -2.6f);

    /// <summary>The hero to put back.</summary>
    public required SceneObject player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player"))
            return;
        // These keys are capitalised, unlike the checkpoint the savers keep: nothing writes them, so the start applies.
        if (Prefs.HasKey("PlayerPosX"))
        {
            Log.Info("ñîïðèêîñíîâåíèå");
            player.Transform.Position = new Vector3(Prefs.GetFloat("PlayerPosX"), Prefs.GetFloat("PlayerPosY"), Prefs.GetFloat("PlayerPosZ"));
        }
        else
        {
            player.Transform.Position = StartPoint;
        }
    }
}
