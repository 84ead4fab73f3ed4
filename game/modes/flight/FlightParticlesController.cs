using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>The wind streaming past a sprinting glider; once disabled it stays off.</summary>
public sealed class FlightParticlesController(ParticleSystem? sprintWindParticle)
{
    readonly ParticleSystem? _sprintWindParticle = sprintWindParticle;
    bool _enable = true;

    public void UseSprintParticle()
    {
        if (_enable)
            _sprintWindParticle?.Play();
    }

    public void OffSprintParticle()
    {
        if (_enable)
            _sprintWindParticle?.Stop();
    }

    public void Disable()
    {
        _enable = false;
        _sprintWindParticle?.Stop();
    }
}
