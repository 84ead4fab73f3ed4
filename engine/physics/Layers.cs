namespace Skyramp.Engine;

/// <summary>
/// The physics layer table: 32 named layers (<see cref="SceneObject.Layer"/> is the index) and the matrix of which
/// layers meet. Contacts, triggers and mover sweeps obey the matrix; queries take a layer mask instead.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Ground = 1;
    public const int Hero = 2;
    public const int Car = 3;
    public const int Sensor = 4;
    public const int Glider = 5;
    public const int Ragdoll = 6;
    public const int Character = 7;
    public const int Trigger = 8;

    /// <summary>A mask that takes every layer.</summary>
    public const int All = -1;

    static readonly string[] Names = new string[Count];
    static readonly uint[] Matrix = new uint[Count];

    static Layers()
    {
        Reset();
        Statics.Register(Reset);
    }

    static void Reset()
    {
        Array.Fill(Names, "");
        string[] defaults = ["Default", "Ground", "Hero", "Car", "Sensor", "Glider", "Ragdoll", "Character", "Trigger"];
        defaults.CopyTo(Names, 0);
        Array.Fill(Matrix, uint.MaxValue);
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => (uint)layer < Count ? Names[layer] : "";

    /// <summary>The index of a named layer, or −1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>Names a free layer (from 9 up) for the game's own use.</summary>
    public static void SetName(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)layer, (uint)Count, nameof(layer));
        Names[layer] = name;
    }

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The mask of the given layer indices.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> meet (both ways alike).</summary>
    public static bool Collide(int a, int b) => (uint)a < Count && (uint)b < Count && (Matrix[a] & (1u << b)) != 0;

    /// <summary>Sets one cell of the matrix, and its mirror. Pairs already in contact stay until they part.</summary>
    public static void SetCollision(int a, int b, bool collide)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)a, (uint)Count, nameof(a));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)b, (uint)Count, nameof(b));
        if (collide)
        {
            Matrix[a] |= 1u << b;
            Matrix[b] |= 1u << a;
        }
        else
        {
            Matrix[a] &= ~(1u << b);
            Matrix[b] &= ~(1u << a);
        }
    }

    /// <summary>The mask of the layers that <paramref name="layer"/> meets.</summary>
    public static int CollisionMask(int layer) => (uint)layer < Count ? (int)Matrix[layer] : 0;
}
