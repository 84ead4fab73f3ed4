using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Replays its object's one-shot animation from the start each time it has played through; the tag picks it.</summary>
public sealed class InfiniteAnimation : Component
{
    public Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (animator == null || animator.NormalizedTime < 1f)
            return;
        animator.Play(StateFor(SceneObject.Tag));
    }

    public static string StateFor(string tag) => tag switch
    {
        "Obstacle" => "RotateObstacleAnim",
        "Nitro" => "AnimModificator",
        _ => "DefaultAnimation",
    };
}
