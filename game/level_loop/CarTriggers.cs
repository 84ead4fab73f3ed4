using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Gives a level's cars their ring boxes.</summary>
public static class CarTriggers
{
    /// <summary>
    /// Metres added to the height of a car's box for its ring box and its explosion box, so that they reach a ring
    /// or the target below the wheels and above the roof.
    /// </summary>
    public const float ExtraHeight = 1.5f;

    /// <summary>One ring box per car, a child of the car at its position, sized as the car's box plus the extra height.</summary>
    public static List<CareerCarTrigger> CreateCarTriggers(Template carTrigger, IEnumerable<Transform> cars)
    {
        var made = new List<CareerCarTrigger>();
        foreach (var car in cars)
        {
            var root = Scenes.Instantiate(carTrigger, parent: car);
            root.Transform.Position = car.Position;
            var trigger = root.GetComponent<CareerCarTrigger>()
                ?? throw new InvalidOperationException($"Template '{carTrigger.Name}' has no {nameof(CareerCarTrigger)}");
            trigger.SetColliderSize(SensorSize(car));
            made.Add(trigger);
        }
        return made;
    }

    /// <summary>The car's own box with <see cref="ExtraHeight"/> more height; a car without a box gets the extra alone.</summary>
    public static Vector3 SensorSize(Transform car)
    {
        var size = car.SceneObject.GetComponent<BoxCollider>()?.Size ?? Vector3.Zero;
        return size with { Y = size.Y + ExtraHeight };
    }
}
