using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>The puff of smoke behind a slipping tyre; stopped until a wheel skid starts it.</summary>
public sealed class TireSmoke : Component
{
    ParticleSystem? smoke;

    protected override void Awake()
    {
        smoke = GetComponent<ParticleSystem>();
        smoke?.Stop();
    }

    public bool IsPlaying => smoke is { Emitting: true };

    public void playSmoke()
    {
        if (smoke is { Emitting: false })
            smoke.Play();
    }

    public void stopSmoke()
    {
        if (smoke is { Emitting: true })
            smoke.Stop();
    }
}
