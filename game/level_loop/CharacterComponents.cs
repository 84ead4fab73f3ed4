using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>The face of one playable hero, on the root of its template.</summary>
public sealed class CharacterComponents : Component
{
    public required DefaultPersonController _controller;
    public CarChecker? _carChecker;
    public Template? _ragdollPrefab;

    /// <summary>The hero on foot; its object is the one hidden while the hero drives.</summary>
    public DefaultPersonController Controller => _controller;

    /// <summary>The car-entry sensor; a hero without one can never get into a car.</summary>
    public CarChecker? CarChecker => _carChecker;

    /// <summary>The ragdoll the launching modes throw in the hero's place.</summary>
    public Template? RagdollPrefab => _ragdollPrefab;
}
