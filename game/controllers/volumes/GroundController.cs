using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Controllers;

/// <summary>Ground that plays its sound the first time the hero lands on it.</summary>
public sealed class GroundController : Component
{
    /// <summary>Raised the first time the hero touches any piece of ground.</summary>
    public static event Action? OnPlayerCollide;
    public string _playerSoundContactKey = "";
    public string _playerTag = "Player";
    bool _isPlayed;
    bool _firstCollide;
    SoundManager? _soundManager;

    static GroundController() => Statics.Register(() => OnPlayerCollide = null);

    public void Construct(SoundManager soundManager) => _soundManager = soundManager;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_isPlayed || !collision.SceneObject.CompareTag(_playerTag))
            return;
        if (!_firstCollide)
        {
            OnPlayerCollide?.Invoke();
            _firstCollide = true;
        }
        Log.Info($"Ground contact sound through {_soundManager?.Name ?? "no sound manager"}");
        _soundManager?.PlayAudio(_playerSoundContactKey, 1f);
        _isPlayed = true;
    }
}
