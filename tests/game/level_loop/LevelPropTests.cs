/*
 * Steps two trigger props, the double-jump pick-up and the car trampoline, through real physics
 * frames and checks what they do to bodies with and without a rigid body. A test opens an
 * EngineHarness on an empty scene, lays the floor and trigger volumes with the two static helpers,
 * adds falling crates, a hero or a walker, and reads the outcome after some simulated seconds.
 */
using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.LevelLoop;

public class LevelPropTests
{
    /// <summary>
    /// A box one metre high centred at -0.5 puts the walking surface at y = 0, so the heights in
    /// the tests are heights above ground.
    /// </summary>
    static SceneObject Floor()
    {
        var floor = new SceneObject("Floor") { Layer = Layers.Ground, Position = new Vector3(0f, -0.5f, 0f) };
        floor.AddComponent(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
        return floor;
    }

    static SceneObject Volume(string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger, Position = at };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }

    /// <summary>A hero walked into a pick-up takes it; a car-like body tagged as the player falls through and leaves it.</summary>
    [Fact]
    public void ADoubleJumpPickUpGoesOnlyToAHero()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        Floor();
        // The volume spans y 0 to 2 and the crate's underside starts at 3.5, so the crate begins
        // outside and must enter by falling.
        var forBody = Volume("ForBody", new Vector3(10f, 1f, 0f), new Vector3(2f, 2f, 2f)).AddComponent(new DoubleJumpObject { timeCount = 5f });
        var body = new SceneObject("Crate") { Tag = "Player", Position = new Vector3(10f, 4f, 0f) };
        body.AddComponent(new BoxCollider { Size = Vector3.One });
        body.AddComponent(new Rigidbody());
        var forHero = Volume("ForHero", new Vector3(0f, 1f, 3f), new Vector3(3f, 2f, 1f)).AddComponent(new DoubleJumpObject { timeCount = 5f });
        var hero = HeroTemplates.Build(HeroLooks.MelonJester);
        hero.Tag = "Player";
        var controller = hero.GetComponent<DefaultPersonController>()!;
        var input = new EmptyInput { Move = new Vector2(0f, 1f) };
        controller.SetInput(input);
        controller.Enable();

        game.Seconds(2f);

        Assert.True(forBody.SceneObject.Exists(), "the body left the pick-up alone");
        // A one-metre crate at rest has its centre at 0.5. Being under 1 proves that it reached
        // the volume, so the pick-up did not survive merely for want of contact.
        Assert.True(body.Transform.Position.Y < 1f, "the body fell through the pick-up");
        Assert.False(forHero.SceneObject.Exists(), "the hero took the pick-up");
        Assert.True(controller.canDoubleJump);
        Assert.InRange(controller.doubleTimer, 0f, 5f);
    }

    /// <summary>The car trampoline throws any rigid body up, whatever it is; a collider without a body is only noted.</summary>
    [Fact]
    public void ACarTrampolineThrowsAnyBodyUpAndLeavesOthersAlone()
    {
        var logged = new LogCollector();
        Log.AddSink(logged);
        try
        {
            using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
            Floor();
            Volume("Trampoline", new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f)).AddComponent(new CarTrampoline { bounceForce = 500f });
            var crate = new SceneObject("Crate") { Position = new Vector3(0f, 3f, 0f) };
            crate.AddComponent(new BoxCollider { Size = Vector3.One });
            var body = crate.AddComponent(new Rigidbody { Mass = 50f });
            // A walker, as a hero on foot is: a collider with no rigid body.
            var post = new SceneObject("Post") { Position = new Vector3(1.5f, 3f, 0f) };
            var walker = post.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f });

            // The largest gain in vertical speed within one frame. The crate is already falling
            // when it is thrown, so its speed alone would understate the push: going from -5 to +5
            // is a kick of 10.
            var kick = 0f;
            var before = 0f;
            for (var i = 0; i < 120; i++)
            {
                game.Frames();
                kick = MathF.Max(kick, body.Velocity.Y - before);
                before = body.Velocity.Y;
                // Without a rigid body gravity does not carry the walker, so it is lowered by
                // hand, 0.1 m a frame, into the volume.
                walker.Move(new Vector3(0f, -0.1f, 0f));
            }

            // 500 N s on 50 kg is 10 m/s up at once, give or take a frame's gravity.
            Assert.InRange(kick, 9f, 10.5f);
            Assert.Contains(logged.Lines, l => l.text == "Trigger detected with: Post");
            Assert.Contains(logged.Lines, l => l.text == "No Rigidbody found on the triggering object.");
        }
        finally
        {
            Log.RemoveSink(logged);
        }
    }
}
