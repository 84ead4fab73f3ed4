using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// A checkpoint flag: anything passing rings its chime on the game manager; the hero also counts one more
/// checkpoint and keeps its position, 10 m higher so that it drops back in from above, then the flag is gone.
/// </summary>
public sealed class SaverObject : Component
{
    /// <summary>Metres above the flag that the hero comes back at.</summary>
    const float DropHeight = 10f;

    public SceneObject? gameManager;
    public AudioClip? clip;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void OnTriggerEnter(Collider other)
    {
        gameManager = Scenes.Find("GameManager");
        if (clip != null)
            gameManager?.GetComponent<AudioSource>()?.PlayOneShot(clip);
        if (!other.SceneObject.CompareTag("Player"))
            return;
        _saveLoadManager.SaveRecordSaver(_saveLoadManager.GetRecordCount());
        var at = other.SceneObject.Transform.Position;
        _saveLoadManager.SaveGeoPlayer(at.X, at.Y + DropHeight, at.Z);
        SceneObject.Destroy();
    }
}
