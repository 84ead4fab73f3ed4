using Skyramp.Engine;

namespace Skyramp.Game.Training;

/// <summary>
/// A training volume on the course: when a collider tagged "Player" (the driven car's) enters it, it calls its
/// hint operation, and most only while this is the player's first training.
/// </summary>
public abstract class TrainingTrigger : Component
{
    public const string PlayerTag = "Player";

    protected TrainingLogic _trainingLogic = null!;
    protected SaveLoadManager? _saveLoadManager;

    public void Construct(TrainingLogic trainingLogic, SaveLoadManager saveLoadManager)
    {
        _trainingLogic = trainingLogic;
        _saveLoadManager = saveLoadManager;
    }

    /// <summary>Whether the volume speaks only on a first training.</summary>
    protected virtual bool NeedsFirstTrain => true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(PlayerTag))
            return;
        if (NeedsFirstTrain && _saveLoadManager?.IsFirstTrain() != true)
            return;
        Enter();
    }

    protected abstract void Enter();
}
