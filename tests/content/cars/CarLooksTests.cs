/*
 * Checks the car looks against the car list, the garage prices and the models built from them. Two
 * tests read only the static tables, while the third builds each look's body, tyres, wreck fire
 * and boost flame in a scene and inspects the result. All three loop over the tables themselves,
 * so a newly added car is checked without editing the tests, and a failed check mostly names its
 * look.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Content.Cars;

public class CarLooksTests
{
    /// <summary>
    /// Every car has one look and one row in the car list under the same name, each look its own outline or paint;
    /// the garage lists the cars from the free starter up, each dearer than the one before.
    /// </summary>
    [Fact]
    public void EachCarHasItsOwnLookAndThePricesClimbFromTheFreeStarter()
    {
        var names = CarLooks.All.Select(l => l.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Both sides are sorted, so the two tables may list the cars in different orders; a name
        // missing from either one fails.
        Assert.Equal(CarSpecs.All.Select(c => c.Name).Order(), names.Order());
        // The pair must be unique, so two cars may share a silhouette if their paint differs.
        Assert.Equal(names.Count, CarLooks.All.Select(l => (l.Silhouette, l.Paint)).Distinct().Count());
        Assert.Same(CarLooks.All[^1], CarLooks.Get(names[^1]));
        var garage = Catalogues.Cars.ControllerDatas;
        // Unsorted here: the garage must keep the order of the specs, which the rising prices
        // below depend on.
        Assert.Equal(CarSpecs.All.Select(c => c.Name), garage.Select(c => c.Id));
        Assert.Equal(("Ziguli", 0), (garage[0].Id, garage[0].Cost));
        for (var i = 1; i < garage.Length; i++)
            Assert.True(garage[i].Cost > garage[i - 1].Cost, $"{garage[i].Id} costs more than {garage[i - 1].Id}");
    }

    [Fact]
    public void EveryLookHasSensibleWheels()
    {
        // Throws matches the exact type, so a subclass such as ArgumentNullException would fail.
        Assert.Throws<ArgumentException>(() => CarLooks.Get("NoSuchCar"));
        foreach (var look in CarLooks.All)
        {
            var w = look.WheelPositions;
            Assert.Equal(4, w.Length);
            Assert.All(w, p => Assert.True(p.Y < 0, $"{look.Name}: wheels sit below the root"));
            // Front left, front right, rear left, rear right.
            Assert.True(w[0].X < 0 && w[1].X > 0 && w[2].X < 0 && w[3].X > 0, look.Name);
            Assert.True(w[0].Z > 0 && w[1].Z > 0 && w[2].Z < 0 && w[3].Z < 0, look.Name);
            Assert.True(look.WheelRadius > 0.3f && look.WheelRadius < 0.5f, look.Name);
        }
    }

    [Fact]
    public void EachCarBuildsUnderItsTriangleBudgetWithTyresFirstAndItsFiresOff()
    {
        var cars = new List<(CarLook Look, SceneObject Root, SceneObject Flame, SceneObject[] Wheels)>();
        // The scene's builder fills the list above, so the checks wait until a frame has run.
        using var game = new EngineHarness(new SceneDefinition("Cars", _ =>
        {
            foreach (var look in CarLooks.All)
            {
                var root = new SceneObject(look.Name);
                CarModel.AddBody(root, look);
                var wheels = new SceneObject[4];
                for (var i = 0; i < 4; i++)
                {
                    wheels[i] = new SceneObject($"Wheel {i}", root.Transform);
                    CarModel.AddTyre(wheels[i], look);
                }
                Assert.False(CarModel.AddWreckFire(root, look).ActiveSelf);
                cars.Add((look, root, CarModel.AddBoostFlame(root, look), wheels));
            }
        }));
        game.Frames();
        foreach (var (look, root, flame, wheels) in cars)
        {
            // Inactive objects count too, so the unlit flame and wreck fire use up part of the
            // budget.
            var triangles = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(r => r.Mesh!.TriangleCount);
            Assert.InRange(triangles, 500, 4000);
            Assert.All(wheels, w => Assert.Equal("Tyre", w.Transform.GetChild(0).SceneObject.Name));
            Assert.False(flame.ActiveSelf);
            Assert.NotNull(root.Transform.Find("Body")!.SceneObject.GetComponent<MeshDenter>());
            // The body stays inside a sensible car-sized box around the collider.
            var bounds = root.Transform.Find("Body")!.SceneObject.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
            // The margins cover both sides together: a body 1.8 wide may have a mesh just under
            // 2.2.
            Assert.True(bounds.Size.X < look.BodySize.X + 0.4f && bounds.Size.Z < look.BodySize.Z + 0.5f, look.Name);
            Assert.True(bounds.Min.Y >= look.GroundY, look.Name);
        }
        // This root already holds the body and four wheels, so a tyre could not become its first
        // child.
        Assert.Throws<InvalidOperationException>(() => CarModel.AddTyre(cars[0].Root, cars[0].Look));
    }
}
