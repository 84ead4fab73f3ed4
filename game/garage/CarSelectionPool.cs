using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Garage;

/// <summary>
/// Cars on show: silent, held upright, and without skid marks or smoke, which the cars make for themselves when
/// they wake. The per-wheel skid objects are made under the tyres a moment later, so they are cleared 0.1 s on.
/// </summary>
public sealed class CarSelectionPool(IEnumerable<(string id, Template template, int cost)> objects, Container diContainer,
    Transform parent, SaveLoadManager saveLoadManager) : SelectionPool(objects, diContainer, parent, saveLoadManager)
{
    const float SkidClearDelay = 0.1f;

    protected override void CreatePool(IEnumerable<(string id, Template template, int cost)> objects)
    {
        base.CreatePool(objects);
        foreach (var data in selectionData)
        {
            foreach (var source in data.Entity.GetComponentsInChildren<AudioSource>(includeInactive: true))
                source.Enabled = false;
            if (data.Entity.GetComponent<VehicleController>() is { } car)
            {
                car.Enable();
                if (car.GetComponent<Rigidbody>() is { } body)
                    body.Constraints = RigidbodyConstraints.FreezeRotation;
            }
            data.Unlocked = saveLoadManager.IsCarUnlocked(data.id);
        }
        foreach (var marks in Scenes.FindComponents<Skidmarks>())
            marks.SceneObject.Destroy();
        _ = ClearWheelSkids();
    }

    static async Task ClearWheelSkids()
    {
        await GameTasks.Delay(SkidClearDelay);
        foreach (var skid in Scenes.FindComponents<WheelSkid>(includeInactive: true))
            skid.SceneObject.Destroy();
    }
}
