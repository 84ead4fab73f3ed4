/*
 * Works out by reflection which callbacks a component type replaces and caches the answer as a bit
 * mask. For returns the cached mask or has Compute build it, asking Overrides about each callback
 * by name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skyramp.Engine;

/// <summary>Which per-frame callbacks a component type overrides, looked up once per type.</summary>
internal static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, CallbackMask> Masks = new();

    public static CallbackMask For(Type type) => Masks.GetOrAdd(type, Compute);

    static CallbackMask Compute(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, "Update")) mask |= CallbackMask.Update;
        if (Overrides(type, "FixedUpdate")) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, "LateUpdate")) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, "OnGui")) mask |= CallbackMask.Gui;
        if (Overrides(type, "Start")) mask |= CallbackMask.Start;
        if (Overrides(type, "OnApplicationFocus")) mask |= CallbackMask.Focus;
        if (Overrides(type, "OnApplicationPause")) mask |= CallbackMask.Pause;
        if (Overrides(type, "OnDrawGizmos")) mask |= CallbackMask.Gizmos;
        // Either method sets the one shared bit.
        if (Overrides(type, "OnCollisionEnter") || Overrides(type, "OnCollisionExit")) mask |= CallbackMask.Contacts;
        return mask;
    }

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override reports the class that declares it, so one inherited from an intermediate
        // base counts too; only the empty version in Component gives false.
        return method != null && method.DeclaringType != typeof(Component);
    }
}
