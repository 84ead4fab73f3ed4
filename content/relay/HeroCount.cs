using Skyramp.Engine;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>"Hero 2 of 3" under the hint: whose turn it is and how long the row is, which grows with an unlocked car.</summary>
sealed class HeroCount : Component
{
    public required SuperheroesManager Heroes;
    public required Text Text;
    int _index = -1;
    int _count = -1;

    protected override void Update()
    {
        var count = Heroes.SuperHeroes.Length;
        var index = Math.Min(Heroes.currentCharacterIndex, Math.Max(0, count - 1));
        if (index == _index && count == _count)
            return;
        _index = index;
        _count = count;
        Text.Value = (RelayStrings.Get("Hero") with { Arguments = [index + 1, count] }).Resolve();
        Text.SceneObject.SetActive(count > 0);
    }
}
