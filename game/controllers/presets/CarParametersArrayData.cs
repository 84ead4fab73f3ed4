namespace Skyramp.Game.Controllers;

/// <summary>The tuning presets of one car template. Asset data.</summary>
public sealed class CarParametersArrayData
{
    public CarParametersData[] CarParameters = [];
}
