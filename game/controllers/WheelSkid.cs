using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Turns one wheel's slip into skid marks, smoke and a screech each physics step. The car hands it the slip total,
/// contact point and normal every step. No smoke in the first 0.3 s, so a car dropped onto the road does not puff.
/// </summary>
public sealed class WheelSkid : Component
{
    /// <summary>Below this opacity a mark is drawn but no smoke shows.</summary>
    const float SmokeOpacity = 0.4f;
    const float SmokeDelay = 0.3f;

    public Skidmarks? skidmarks;
    public TireSmoke? smoke;
    public AudioSource? skidSound;
    int lastSkid = -1;
    float lastFixedUpdateTime;
    /// <summary>The car's tyre radius, metres.</summary>
    public float radius;
    public float skidTotal;
    public Vector3 skidPoint;
    public Vector3 normal;
    float _timeFromStart;

    protected override void Start()
    {
        if (smoke != null)
            smoke.Transform.LocalPosition = Vector3.UnitY * radius;
        lastFixedUpdateTime = Time.GameTime;
    }

    protected override void FixedUpdate()
    {
        lastFixedUpdateTime = Time.GameTime;
        _timeFromStart += Time.DeltaTime;
        if (skidTotal > 0f)
        {
            var opacity = Math.Clamp(skidTotal, 0f, 1f);
            if (skidmarks.Exists() && skidmarks != null)
                lastSkid = skidmarks.AddSkidMark(skidPoint, normal, opacity, lastSkid);
            if (opacity > SmokeOpacity && smoke != null && _timeFromStart >= SmokeDelay)
            {
                smoke.playSmoke();
                Unmute(true);
            }
            else if (smoke != null)
            {
                smoke.stopSmoke();
                Unmute(false);
            }
            if (skidSound != null)
                skidSound.Volume = opacity / 3f;
        }
        else
        {
            Unmute(false);
            lastSkid = -1;
            smoke?.stopSmoke();
        }
    }

    void Unmute(bool on)
    {
        if (skidSound != null)
            skidSound.Mute = !on;
    }
}
