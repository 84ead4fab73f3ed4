using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>The progress hooks' chest shake: back and forth about the screen's axis, fading out, ending at rest.</summary>
public static class ChestShake
{
    /// <param name="vibrato">Swings over the whole shake.</param>
    /// <param name="strength">Degrees of the first swing at most.</param>
    /// <param name="seed">Seeds the swings' sizes, so a shake looks the same every time it plays.</param>
    public static Tween Roll(Transform chest, Quaternion rest, float duration, int vibrato, float strength, ulong seed)
    {
        var random = new GameRandom(Math.Max(1UL, seed));
        var angle = 0f;
        var lastStep = -1;
        return Tween.Create(chest.SceneObject, duration, t =>
        {
            var step = (int)(t * vibrato);
            if (step != lastStep)
            {
                lastStep = step;
                // Each new swing takes the other side, by a random share of the fading strength.
                var side = angle > 0 ? -1f : 1f;
                angle = side * random.Range(0.1f, 1f) * strength * (1f - t);
            }
            chest.LocalRotation = t >= 1f ? rest : rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathX.Deg2Rad);
        }).SetEase(Ease.Linear);
    }
}
