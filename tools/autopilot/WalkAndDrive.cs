using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// One hero's run, as a player plays it: walk round behind the chosen car to its left door, get in once the
/// enter-car button shows, then drive along the route until the driving panel goes away, on the keys or on the
/// screen as the hands given play. Looks at the scene once per <see cref="Step"/>; what it knows is where the hero,
/// the car and the camera are, the route, and which controls are on screen.
/// </summary>
public sealed class WalkAndDrive(IRunHands pilot, UiSystem ui, Transform hero, Transform car, Transform camera,
    IReadOnlyList<Vector3> route)
{
    /// <summary>How far from the car's centre line a hero stands at its door, metres.</summary>
    const float DoorOffset = 1.5f;

    public enum Stage { ToBehind, ToDoor, GettingIn, Driving, Done }

    public Stage Now { get; private set; }

    /// <summary>The name of the enter-car button on screen.</summary>
    public string EnterButton { get; init; } = "PressF";

    /// <summary>The route's speeds and flights, for a driver who slows for bends and lets go of the wheel in the air.</summary>
    public IReadOnlyList<float>? Speeds { get; init; }
    public IReadOnlyList<bool>? Airborne { get; init; }

    /// <summary>The name of the panel that is up while a car is driven.</summary>
    public string DrivingPanel { get; init; } = "Speedometer";

    /// <summary>Looks and decides once; true when the run is over.</summary>
    public bool Step()
    {
        var door = car.Position - car.Right * DoorOffset;
        switch (Now)
        {
            case Stage.ToBehind:
                if (pilot.WalkTo(hero.Position, camera.Position, door - car.Forward * 3f, near: 0.6f))
                    Now = Stage.ToDoor;
                break;
            case Stage.ToDoor:
                // Once the button shows the hero stops where it is and gets in, trying again until the press lands.
                if (!ui.Shows(EnterButton))
                    pilot.WalkTo(hero.Position, camera.Position, door, near: 0.3f);
                else
                {
                    pilot.LetGo();
                    if (pilot.GetIn(EnterButton))
                        Now = Stage.GettingIn;
                }
                break;
            case Stage.GettingIn:
                if (ui.Shows(DrivingPanel))
                    Now = Stage.Driving;
                break;
            case Stage.Driving:
                if (pilot.Drive(car, route, Speeds, Airborne) || !ui.Shows(DrivingPanel))
                {
                    pilot.LetGo();
                    Now = Stage.Done;
                }
                break;
        }
        return Now == Stage.Done;
    }
}
