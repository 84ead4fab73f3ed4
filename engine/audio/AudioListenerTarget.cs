namespace Skyramp.Engine;

/// <summary>
/// Where the listener's ears are: spatial sources fade and pan by their place relative to this object. The one
/// switched on last is used; with none, spatial sources are heard as flat ones.
/// </summary>
public sealed class AudioListenerTarget : Component
{
    protected internal override void OnEnable() => SceneObject.Runtime?.Audio.AddListener(this);

    protected internal override void OnDisable() => SceneObject.Runtime?.Audio.RemoveListener(this);
}
