using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>What a level shows when a hero's run ends at the target.</summary>
public sealed class LevelLoopView
{
    public SceneObject[] _finishParticles = [];

    public void UseFinishParticles()
    {
        foreach (var o in _finishParticles)
            o.SetActive(true);
    }

    public void OffFinishParticles()
    {
        foreach (var o in _finishParticles)
            o.SetActive(false);
    }
}
