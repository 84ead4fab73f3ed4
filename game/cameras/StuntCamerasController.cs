using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>A level's stunt cameras, each listed once in the order they came, all aimed at the car being driven.</summary>
public sealed class StuntCamerasController
{
    readonly List<StuntCamera> _cameras = [];

    public void AddCamera(StuntCamera[] newCamera)
    {
        foreach (var camera in newCamera)
        {
            if (_cameras.Contains(camera))
                continue;
            _cameras.Add(camera);
            Log.Info("Добавлена камера: " + newCamera);
        }
    }

    /// <summary>Cameras of a set that has since been destroyed are passed over.</summary>
    public void SetTarget(Transform target)
    {
        foreach (var camera in _cameras)
        {
            if (camera.Exists())
                camera.SetTarget(target);
        }
    }

    public List<StuntCamera> GetCameras() => _cameras;
}
