// Placeholders for the launch and mini-game types, until those land.
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.MiniGames
{
    public class GameManager : Component
    {
        public CarUniversalColliderTrigger[] _restartTriggers = [];
        public event Action? OnRestartLevel;
        public bool IsLosed;
        SceneLoader _sceneLoader = null!;

        public void Construct(SceneLoader sceneLoader) => _sceneLoader = sceneLoader;

        public void StartGameDefault()
        {
        }

        /// <summary>
        /// Raises the event before asking for the scene load, so listeners run first, and one that
        /// throws keeps the load from being requested.
        /// </summary>
        public void Restart()
        {
            OnRestartLevel?.Invoke();
            _sceneLoader.LoadScene("Bowling", false, false);
        }
    }

    public sealed class ModelInstaller : InstancedObjectInstaller<ModelController>;

    /// <summary>
    /// Holds the score that BowlingScoreController writes and BowlingScreenBehaviour reads every
    /// frame; going through the property is what makes a change reach the subscribers.
    /// </summary>
    public sealed class ModelController : Component
    {
        /// <summary>
        /// Starts at 0, so a first assignment of 0 counts as no change and raises nothing.
        /// </summary>
        int _score;
        public event Action<int>? OnScoreChanged;

        public int Score
        {
            get => _score;
            set
            {
                // Only a real change is announced: with 20 stored, setting 20 again stops here,
                // while setting 30 stores it and raises the event with 30.
                if (value == _score)
                    return;
                // Stored before the event, so a listener that reads Score sees the new value, and
                // one that assigns the same value again stops at the check above instead of
                // recursing.
                _score = value;
                OnScoreChanged?.Invoke(value);
            }
        }
    }
}

namespace Skyramp.Game.Modes.Bowling
{
    public sealed class LaunchPuppetManager : Component
    {
        public enum LaunchState { NotLaunched = 0, ReadyToLaunch = 1, Launched = 2 }

        public event Action<LaunchState>? OnLaunchStateChanged;
        public event Action<float>? OnCurrentForceChanged;
        public SceneObject? Ragdoll;
        /// <summary>
        /// Left unassigned, it starts as the enum's zero value, NotLaunched.
        /// </summary>
        public LaunchState CurrentState;

        /// <summary>
        /// Raises NotLaunched for true and false alike and leaves CurrentState as it is.
        /// </summary>
        public void ColliderStateChanged(bool state) => OnLaunchStateChanged?.Invoke(LaunchState.NotLaunched);

        public void SetupNewCar(Transform car)
        {
        }

        public void SetupNewCharacter(CharacterComponents character) => OnCurrentForceChanged?.Invoke(0f);

        public void OnLaunchPlayerBtnUp()
        {
        }

        public void OnBtnUntap()
        {
        }
    }

    public sealed class PuppetLauncherInstaller : InstancedObjectInstaller<LaunchPuppetManager>;

    public sealed class LaunchEventTrigger : Component
    {
        public event Action? OnPress;
        public event Action? OnRelease;

        public void Press() => OnPress?.Invoke();

        public void Release() => OnRelease?.Invoke();
    }

    public sealed class RagdollFlightComponent : Component, Skyramp.Game.Input.ICameraTarget
    {
        public Skyramp.Game.Input.IInput? Input;
        public required Transform CameraTarget;

        public Transform GetCameraTarget() => CameraTarget;
    }

    public sealed class LaunchPuppetScreenBehaviour : Component
    {
        public required LaunchEventTrigger LaunchEventTrigger;

        public void OnLaunchStateChanged(LaunchPuppetManager.LaunchState state)
        {
        }

        public void SetValue(float value)
        {
        }
    }
}
