/*
 * Moves control between the hero on foot and a car, in both directions. Getting in hides the
 * current hero and raises onCarTransition, and EnableCarControl and DisableCarControl share
 * SetCarControl, which the scene's set-up also uses to stop each car. Getting out relies on
 * currentInteractedCar still naming the car that was entered, and leaves showing a hero to the
 * caller.
 */
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Relay;

public sealed partial class CarTransition
{
    public void SwitchToCarControl(SceneObject? car)
    {
        if (car == null)
            return;
        // Recorded only while the field is within about 0.00001 of the origin, so a second car
        // does not overwrite the first one's position.
        if (initialCarPosition.LengthSquared() < 1e-10f)
            initialCarPosition = car.Transform.Position;
        isInCarControl = true;
        SetCarCameras(car, true);
        // With the index at the row's length or beyond, no hero is hidden and no event is raised,
        // but the car is still enabled.
        if (superheroesManager != null && superheroesManager.currentCharacterIndex < superheroesManager.SuperHeroes.Length)
        {
            var hero = superheroesManager.SuperHeroes[superheroesManager.currentCharacterIndex];
            hero.SetActive(false);
            onCarTransition?.Invoke(hero);
        }
        EnableCarControl(car);
        cameraControl?.AssignCameraTargets(car);
        DisplayTransitionImage(false);
        DisplayAdTransitionImage(false);
    }

    public void SwitchToCharacterControl()
    {
        if (currentInteractedCar is { } car)
        {
            SetCarCameras(car, false);
            cameraControl?.ResetCameraTargets();
            DisableCarControl(car);
            // Cleared last, since the steps above need the car; a second call then only resets the
            // flag.
            currentInteractedCar = null;
        }
        isInCarControl = false;
    }

    public void ExitCar() => SwitchToCharacterControl();

    public void EnableCarControl(SceneObject car) => SetCarControl(car, true);

    /// <summary>A car not driven stands frozen and silent, its controls off; the kit controller itself stays on.</summary>
    public void DisableCarControl(SceneObject car) => SetCarControl(car, false);

    void SetCarControl(SceneObject car, bool on)
    {
        if (car.GetComponent<CarComponents>() is not { } parts)
            return;
        // Comes before the controller check, so the UI changes over even for a car without a
        // controller.
        ToggleUI(!on);
        if (parts.drovelVehicleController is not { } controller)
            return;
        foreach (var source in parts.audioSources)
            source.Enabled = on;
        if (parts.rigidbody != null)
            parts.rigidbody.Constraints = on ? RigidbodyConstraints.None : RigidbodyConstraints.FreezeAll;
        if (parts.playerInput != null)
            parts.playerInput.Enabled = on;
        if (parts.resetVehicle != null)
            parts.resetVehicle.Enabled = on;
        if (on)
            controller.EnableControls();
        else
            controller.DisableControls();
    }

    static void SetCarCameras(SceneObject car, bool on)
    {
        foreach (var camera in car.GetComponentsInChildren<VirtualCamera>(includeInactive: true))
            camera.Enabled = on;
    }
}
