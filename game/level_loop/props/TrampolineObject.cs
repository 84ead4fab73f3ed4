using Skyramp.Engine;
using Skyramp.Game.Controllers;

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
        if (other.SceneObject.GetComponent<DefaultPersonController>() is not { } hero)
            return;
        if (clip != null)
            _audioSource?.PlayOneShot(clip);
        hero.Bounce(jumpMultiplier);
    }
}
