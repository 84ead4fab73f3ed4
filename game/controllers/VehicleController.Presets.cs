using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>Named tuning presets: levels and modes overwrite the car's tuning with one of its own presets.</summary>
public sealed partial class VehicleController
{
    public void SetParameter(int paramIndex)
    {
        if (_carParameters != null && (uint)paramIndex < (uint)_carParameters.CarParameters.Length)
        {
            SetParameters(_carParameters.CarParameters[paramIndex]);
            _parametersWereSet = true;
            Log.Info($"Vehicle parameters set to index {paramIndex} for level.");
            return;
        }
        Log.Warning($"Cannot set parameter index {paramIndex}: parameters data missing or index out of range");
        _parametersWereSet = false;
    }

    /// <summary>Applies the first preset whose name contains <paramref name="includeString"/> (ordinal, case-sensitive).</summary>
    public void SetParameter(string includeString)
    {
        if (_carParameters is not { CarParameters.Length: > 0 })
        {
            Log.Warning($"Cannot set parameters by name '{includeString}': parameters data missing");
            _parametersWereSet = false;
            return;
        }
        foreach (var preset in _carParameters.CarParameters)
        {
            if (preset.Name.Length == 0 || !preset.Name.Contains(includeString, StringComparison.Ordinal))
                continue;
            SetParameters(preset);
            _parametersWereSet = true;
            Log.Info("Vehicle parameters set to '" + preset.Name + "' for level prefix: " + includeString);
            return;
        }
        Log.Warning("No matching parameter found with name containing '" + includeString + "'");
        _parametersWereSet = false;
    }

    /// <summary>Whether the last preset request matched a preset.</summary>
    public bool WasParameterSet() => _parametersWereSet;
}
