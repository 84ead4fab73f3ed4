using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>The marker over an ad-locked car. A player standing in it may clear it away with F.</summary>
public sealed class RewardedAdCar : Component
{
    public bool _active;

    protected override void Start() => _active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other))
            _active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            _active = false;
    }

    protected override void Update()
    {
        if (_active && Keyboard.WasPressed(Key.F))
            SceneObject.Destroy();
    }

    /// <summary>The collider, or the object it belongs to, is tagged "Player".</summary>
    internal static bool IsPlayer(Collider other)
    {
        for (var t = other.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.Tag == "Player")
                return true;
        }
        return false;
    }
}
