/*
 * Builds heroes from their looks in an otherwise empty scene and checks body and animation. The
 * first test measures each look's feet and head in world space, along with its layers and trigger
 * sensor. The second drives one hero through an input object and the controller, stepping the
 * engine and reading the animator's state name as it changes.
 */
using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Content.Heroes;

public class HeroTests
{
    [Fact]
    public void SixHeroesStandAboutOnePointEightMetresOnTheirSolesWithTheControllerOnTheRootAndTheSensorBeneath()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        Assert.Equal(6, HeroLooks.All.Select(l => l.Name).Distinct().Count());
        Assert.Contains("MelonJester", HeroLooks.All.Select(l => l.Name));
        Assert.Contains("Brisa", HeroLooks.All.Select(l => l.Name));
        Assert.Contains("melon", HeroLooks.All.Select(l => l.Name));
        foreach (var look in HeroLooks.All)
        {
            var hero = HeroTemplates.Build(look);
            Assert.Equal(Layers.Hero, hero.Layer);
            Assert.NotNull(hero.GetComponent<DefaultPersonController>());
            var sensor = hero.Transform.Find("Sensor")!.SceneObject;
            Assert.Equal(Layers.Sensor, sensor.Layer);
            Assert.True(sensor.GetComponent<Collider>()!.IsTrigger);
            // Hats and antennae may reach higher; the head's own crown sets the height.
            var (low, high) = (float.MaxValue, float.MinValue);
            foreach (var renderer in hero.GetComponentsInChildren<MeshRenderer>())
            {
                if (renderer.SceneObject.Name is not ("LeftFootMesh" or "RightFootMesh" or "HeadMesh"))
                    continue;
                foreach (var p in renderer.Mesh!.Positions)
                {
                    // Mesh points are local to their renderer, so they are brought into world
                    // space before the heights of different parts are compared.
                    var y = renderer.Transform.TransformPoint(p).Y;
                    (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
                }
            }
            Assert.InRange(low, -0.03f, 0.03f);
            Assert.InRange(high, 1.75f, 2.2f);
            // Removed before the next look is built, so the heroes do not pile up on the same
            // spot.
            hero.Destroy();
        }
    }

    [Fact]
    public void AJumpPlaysJumpThenLandThenBackToRunningAndALongDropFalls()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var floor = new SceneObject("Floor") { Layer = Layers.Ground, Position = new Vector3(0f, -0.5f, 0f) };
        floor.AddComponent(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        var input = new Skyramp.Game.Input.EmptyInput();
        var hero = HeroTemplates.Build(HeroLooks.Brisa);
        var controller = hero.GetComponent<DefaultPersonController>()!;
        var animator = hero.GetComponent<Animator>()!;
        controller.SetInput(input);
        controller.Enable();
        game.Seconds(0.5f);
        Assert.Equal("Locomotion", animator.CurrentState.Name);

        // Set once and not cleared here; the list expected below has a single Jump, so jumping
        // again within the 90 frames would fail.
        input.IsJump = true;
        // Seeded with the present state and extended only on a change, so the list holds the order
        // of the states and not how long each lasts.
        var seen = new List<string> { animator.CurrentState.Name };
        for (var i = 0; i < 90; i++)
        {
            game.Frames(1);
            if (seen[^1] != animator.CurrentState.Name)
                seen.Add(animator.CurrentState.Name);
        }
        Assert.Equal(["Locomotion", "Jump", "Fall", "Land", "Locomotion"], seen);

        // Placed 12 m up instead of jumping: 0.8 s later it must still be falling, and after 2.3 s
        // in all it must have landed and be back in Locomotion.
        hero.Transform.Position = new Vector3(0f, 12f, 0f);
        game.Seconds(0.8f);
        Assert.Equal("Fall", animator.CurrentState.Name);
        game.Seconds(1.5f);
        Assert.Equal("Locomotion", animator.CurrentState.Name);
    }
}
