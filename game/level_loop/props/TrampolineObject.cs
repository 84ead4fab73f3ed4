using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.LevelLoop;

/// <summary>A springy pad that throws the hero up, <see cref="jumpMultiplier"/> times a jump's take-off speed.</summary>
public sealed class TrampolineObject : Component
{
    public float jumpMultiplier = 2f;
    public AudioClip? clip;
    AudioSource? _audioSource;

    protected override void Awake() => _audioSource = GetComponent<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        // The older courses are run by the older hero, which bounces the same way.
        var hero = other.SceneObject.GetComponent<DefaultPersonController>();
        var older = hero == null ? other.SceneObject.GetComponent<ThirdPersonController>() : null;
        if (hero == null && older == null)
            return;
        if (clip != null)
            _audioSource?.PlayOneShot(clip);
        hero?.Bounce(jumpMultiplier);
        older?.Bounce(jumpMultiplier);
    }
}
