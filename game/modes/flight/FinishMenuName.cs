/*
 * Keys by which FlightFinishMenuConfig picks a finish menu's template.
 */
namespace Skyramp.Game.Modes.Flight;

public enum FinishMenuName { Default = 0, MenuWithHook = 1, Lose = 2 }
