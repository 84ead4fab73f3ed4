using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>
/// A list of older catalogue cars. The shared one is the resource "Vehicles", loaded on first use and kept.
/// </summary>
public sealed class Vehicles
{
    const string ResourcePath = "Vehicles";
    static Vehicles? _instance;

    static Vehicles() => Statics.Register(() => _instance = null);

    public CarData[] vehicles = [];

    /// <summary>The shared list, or nothing (with an error logged) when no such resource is registered.</summary>
    public static Vehicles? Instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            Log.Info("Creating Vehicles Singleton instance.");
            _instance = Resources.Load<Vehicles>(ResourcePath);
            if (_instance == null)
                Log.Error("Failed to load Vehicles asset from Resources.");
            return _instance;
        }
    }
}
