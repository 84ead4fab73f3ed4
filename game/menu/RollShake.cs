using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>A fading rotation shake about the screen axis, for chests that beg to be clicked; it ends unturned.</summary>
static class RollShake
{
    public static Tween Start(Transform target, float duration, float strengthDegrees, int vibrato, ulong seed = 1)
    {
        var random = new GameRandom(seed);
        var roll = 0f;
        var lastStep = -1;
        return Tween.Create(target.SceneObject, duration, t =>
        {
            var step = (int)(t * vibrato);
            if (step != lastStep)
            {
                lastStep = step;
                roll = random.Range(-1f, 1f) * strengthDegrees * (1f - t);
            }
            target.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t >= 1f ? 0f : roll * MathX.Deg2Rad);
        }).SetEase(Ease.Linear);
    }
}
