using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// A fading shake about the screen's axis, back and forth, for chests that beg to be clicked; it ends at rest.
/// </summary>
public static class RollShake
{
    /// <param name="vibrato">Swings over the whole shake.</param>
    /// <param name="strengthDegrees">The first swing's size at most.</param>
    /// <param name="seed">Seeds the swings' sizes, so a shake looks the same every time it plays.</param>
    /// <param name="rest">Where the target turns from and ends; unturned when not given.</param>
    public static Tween Start(Transform target, float duration, float strengthDegrees, int vibrato, ulong seed = 1,
        Quaternion? rest = null)
    {
        var random = new GameRandom(Math.Max(1UL, seed));
        var from = rest ?? Quaternion.Identity;
        var roll = 0f;
        var lastStep = -1;
        return Tween.Create(target.SceneObject, duration, t =>
        {
            var step = (int)(t * vibrato);
            if (step != lastStep)
            {
                lastStep = step;
                // Each new swing takes the other side, by a random share of the fading strength.
                var side = roll > 0 ? -1f : 1f;
                roll = side * random.Range(0.1f, 1f) * strengthDegrees * (1f - t);
            }
            target.LocalRotation = t >= 1f ? from : from * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathX.Deg2Rad);
        }).SetEase(Ease.Linear);
    }
}
