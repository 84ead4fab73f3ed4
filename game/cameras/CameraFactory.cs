using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>
/// The scene's maker of stunt-camera sets. One per scene: a second one destroys itself. The factory lets go of the
/// reference when its object goes, so the next scene's factory takes over and the scene left is not kept alive.
/// </summary>
public sealed class CameraFactory : Component
{
    static CameraFactory? _instance;

    static CameraFactory() => Statics.Register(() => _instance = null);

    public Template[] cameraPrefabs = [];

    public static CameraFactory? Instance => _instance.Exists() ? _instance : null;

    /// <summary>Raised after each spawn with the stunt cameras of the new set.</summary>
    public event Action<StuntCamera[]>? OnCameraSpawned;

    protected override void Awake()
    {
        Log.Info("CameraFactory.Awake() called");
        if (Instance == null)
        {
            _instance = this;
            Log.Info("CameraFactory instance assigned");
            return;
        }
        Log.Warning("Duplicate CameraFactory destroyed");
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    public int GetCameraPrefabsCount() => cameraPrefabs.Length;

    /// <summary>Set <paramref name="index"/> as a child of <paramref name="parent"/>, at its pose; none for an index out of range.</summary>
    public SceneObject? SpawnCamera(int index, Transform parent)
    {
        if (index < 0 || index >= cameraPrefabs.Length)
            return null;
        var template = cameraPrefabs[index];
        var instance = Scenes.Instantiate(template, parent.Position, parent.Rotation, parent);
        var cameras = instance.GetComponentsInChildren<StuntCamera>().ToArray();
        OnCameraSpawned?.Invoke(cameras);
        Log.Info("Заспавнена камера с индексом" + template.Name);
        return instance;
    }
}
