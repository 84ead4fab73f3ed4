using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// A car's explosion: a box riding with the car that sets off the effect and the crash sound when something of its
/// trigger layer enters. It goes off once until the level puts it out for the next hero, however many volumes the
/// car then ploughs through. During a victory or lose sequence it shows the effect without a sound.
/// </summary>
public sealed class CareerCarExplosion : Component
{
    public const string DestructionAudioKey = "car_destruction";
    const float VolumeScale = 0.5f;

    public required SceneObject _explosionParticle;
    public required BoxCollider _boxCollider;
    SoundManager? _soundManager;
    public required TriggerComponent _triggerComponent;
    GameAudioService? _gameAudioService;

    public void Construct(SoundManager? soundManager, GameAudioService? gameAudioService)
    {
        _soundManager = soundManager;
        _gameAudioService = gameAudioService;
        _triggerComponent.onTriggerEnter += EnableParticle;
    }

    public bool IsExploded => _explosionParticle.ActiveSelf;

    public void SetColliderSize(Vector3 size) => _boxCollider.Size = size;

    /// <summary>Puts the effect out, ready to go off again.</summary>
    public void DisableParticle() => _explosionParticle.SetActive(false);

    void EnableParticle(SceneObject entered)
    {
        if (_explosionParticle.ActiveSelf)
            return;
        _explosionParticle.SetActive(true);
        if (_gameAudioService == null)
        {
            Log.Warning("GameAudioService not injected in CareerCarExplosion. Cannot check IsFinishSequenceActive.");
            return;
        }
        if (!_gameAudioService.IsFinishSequenceActive && _soundManager.Exists())
            _soundManager!.PlayAudio(DestructionAudioKey, VolumeScale);
    }
}
