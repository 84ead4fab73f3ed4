using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers.Older;

/// <summary>
/// The older hero on a flat slab with a main camera looking along +z and an older look camera whose lens it eases;
/// played through real key and mouse events at 60 frames a second. Fails the test on any logged exception.
/// </summary>
sealed class OlderHeroRig : IDisposable
{
    readonly EngineHarness _harness;

    public OlderHeroRig()
    {
        _harness = new EngineHarness(new SceneDefinition("OlderHero", _ =>
        {
            CarRig.Flat();
            var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
            camera.AddComponent(new Camera());
            var lens = new SceneObject("Lens");
            Lens = lens.AddComponent(new CameraVariation { virtualCamera = lens.AddComponent(new VirtualCamera { FieldOfView = 30f }) });
        }));
        Hero = Scenes.Instantiate(HeroTemplates.Older(HeroLooks.MelonJester), new Vector3(0f, 0.05f, 0f))
            .GetComponent<ThirdPersonController>()!;
        Frames(30);
    }

    public ThirdPersonController Hero { get; }
    public CameraVariation Lens { get; private set; } = null!;
    public float Height => Hero.Transform.Position.Y;

    public void Down(Key key) => _harness.Runtime.Input.Push(InputEvent.KeyDown(key));

    public void Up(Key key) => _harness.Runtime.Input.Push(InputEvent.KeyUp(key));

    public void Tap(Key key)
    {
        Down(key);
        Frames(1);
        Up(key);
    }

    public void MoveMouse(Vector2 pixels) => _harness.Runtime.Input.Push(InputEvent.MouseMove(new Vector2(640f, 360f), pixels));

    public void Frames(int count) => _harness.Frames(count);

    public void Seconds(float seconds) => _harness.Seconds(seconds);

    /// <summary>Runs up to <paramref name="seconds"/>, returning the highest the hero's feet got.</summary>
    public float Highest(float seconds, Action<int>? each = null)
    {
        var highest = float.NegativeInfinity;
        for (var i = 0; i < (int)(seconds * 60f); i++)
        {
            each?.Invoke(i);
            Frames(1);
            highest = MathF.Max(highest, Height);
        }
        return highest;
    }

    public void Dispose() => _harness.Dispose();
}
