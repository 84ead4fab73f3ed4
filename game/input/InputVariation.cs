namespace Skyramp.Game.Input;

/// <summary>
/// The control sets. On a desktop one input serves every body; on a phone each kind of body gets its own set of
/// on-screen controls. Heroes on foot and ragdolls report <see cref="DefaultPersonMobile"/>, the glider
/// <see cref="FlightCharacterMobile"/>, and a car whatever its driving style reports.
/// </summary>
public enum InputVariation
{
    Desktop = 0,
    DefaultCarMobile = 1,
    DefaultPersonMobile = 2,
    FlightCharacterMobile = 3,
    CityCarMobile = 4,
    BowlingCarMobile = 5,
    DefaultCityCarMobile = 6,
}
