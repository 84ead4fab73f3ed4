using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// A scene component of which one is looked up by type, per derived class. The reference is found again after
/// its object was destroyed, so a reloaded scene's new one takes over; it is let go with its object, so that the
/// type does not keep a scene that was left alive. A derived class that overrides <see cref="OnDestroy"/> calls
/// this one.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? Reference;

    static Singleton() => Statics.Register(() => Reference = null);

    /// <summary>The live one; throws <see cref="MissingReferenceException"/> when the loaded scenes hold none.</summary>
    public static T Instance
    {
        get
        {
            if (!HasReference)
                throw new MissingReferenceException("The singleton reference to a " + typeof(T).Name + " does not found!");
            return Reference!;
        }
    }

    protected override void OnDestroy()
    {
        if (Reference == this)
            Reference = null;
    }

    public static bool HasReference
    {
        get
        {
            if (!Reference.Exists())
                Reference = Scenes.FindComponent<T>();
            return Reference != null;
        }
    }
}
