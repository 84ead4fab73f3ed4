/*
 * Drops a car on a ring target and checks when its explosion goes off and how often it is heard.
 * Scene builds the ground, target, installers and car, and Grab receives the factory and the audio
 * service from the container and initialises the service. The tests spawn an explosion on the car
 * through that factory, call DropOnTheBull and read IsExploded. CountingSounds stands behind the
 * audio service and records the keys it is asked for, which Booms counts.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Game.LevelLoop;

public class CarExplosionTests
{
    /// <summary>Hands out one clip and counts the keys asked for.</summary>
    sealed class CountingSounds : IAudioProvider
    {
        public readonly List<string> Asked = [];
        readonly AudioClip _clip = new("boom", new float[AudioClip.SampleRate / 10]);

        public AudioClip? GetAudioClip(string key)
        {
            Asked.Add(key);
            return _clip;
        }
    }

    sealed class Grab : Component
    {
        public CareerExplosionFactory Factory = null!;
        public GameAudioService Audio = null!;

        /// <summary>
        /// The container supplies the arguments. Factory and Audio are null until then, so the
        /// tests use them only after Scene has run its first frame.
        /// </summary>
        public void Construct(CareerExplosionFactory factory, GameAudioService audio, SoundManager sounds)
        {
            Factory = factory;
            Audio = audio;
            audio.Initialize(sounds);
        }
    }

    sealed class Scene : IDisposable
    {
        public readonly GameHarness Game;
        public readonly CountingSounds Sounds = new();
        public Rigidbody Car = null!;
        public Grab Grab = null!;

        public Scene()
        {
            Game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
            {
                // The box is 1 high and centred at -0.5, so its top lies at y = 0, level with the
                // target.
                var ground = new SceneObject("Ground") { Layer = Layers.Ground, Position = new Vector3(0, -0.5f, 0) };
                ground.AddComponent(new BoxCollider { Size = new Vector3(100, 1, 100) });
                DartsTarget.Place("Target", Vector3.Zero, 100, 50, 25, 10);
                var context = new SceneObject("Context");
                var sounds = context.AddComponent(new SoundManager { _audioSource = context.AddComponent(new AudioSource()) });
                context.AddComponent(new SoundManagerInstaller { _refObject = sounds });
                context.AddComponent(new InstancedObjectInstaller<IAudioProvider> { _refObject = Sounds });
                context.AddComponent(new InstancedObjectInstaller<GameAudioService> { _refObject = new GameAudioService() });
                context.AddComponent(new CarExplosionInstaller { _carExplosionPrefab = CarExplosionTemplate.Template });
                Grab = context.AddComponent<Grab>();
                // Parked away from the bull, so that a spawned explosion can first be seen to stay
                // quiet.
                var car = new SceneObject("Car") { Layer = Layers.Car, Position = new Vector3(30, 1, 30) };
                car.AddComponent(new BoxCollider { Size = new Vector3(1.9f, 0.9f, 4.2f), Center = new Vector3(0, 0.1f, 0) });
                Car = car.AddComponent(new Rigidbody { Mass = 1000 });
            })]);
            Game.Frames(1);
        }

        public void DropOnTheBull()
        {
            // From 8 m a free fall takes about 1.3 s at 9.81 m/s², so the two seconds below cover
            // the landing. The old velocity is cleared so that the car falls straight onto the
            // centre.
            Car.Position = new Vector3(0, 8, 0);
            Car.Velocity = Vector3.Zero;
            Game.Seconds(2f);
        }

        public int Booms => Sounds.Asked.Count(k => k == CareerCarExplosion.DestructionAudioKey);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void ACarGoesOffOnceThroughEveryRingUntilPutOutAndSilentlyDuringTheFinish()
    {
        using var scene = new Scene();
        var explosion = scene.Grab.Factory.SpawnExplosionParticles([scene.Car.Transform]).Single();
        Assert.Same(scene.Car.Transform, explosion.Transform.Parent);
        // Width and length match the car's own collider; the height is 2.4 where the car has 0.9.
        Assert.Equal(new Vector3(1.9f, 2.4f, 4.2f), explosion._boxCollider.Size);
        Assert.False(explosion.IsExploded);
        scene.Game.Seconds(1f);
        Assert.False(explosion.IsExploded);

        // Four ring volumes one inside another: one effect, one sound.
        scene.DropOnTheBull();
        Assert.True(explosion.IsExploded);
        Assert.Equal(1, scene.Booms);

        // Puts the first effect out, so that the next drop can set it off again.
        explosion.DisableParticle();
        scene.Grab.Audio.IsFinishSequenceActive = true;
        // Half a second away from the bull takes the car out of the rings, so the second drop
        // enters them anew.
        scene.Car.Position = new Vector3(30, 1, 30);
        scene.Game.Seconds(0.5f);
        scene.DropOnTheBull();
        Assert.True(explosion.IsExploded);
        // The effect did play a second time, but the finish flag kept its sound from being asked
        // for.
        Assert.Equal(1, scene.Booms);
    }

    /// <summary>
    /// The second mask contains the target's layer and still must not work: the trigger accepts a
    /// mask of exactly one layer, and that layer has to be the target's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData((1 << DartsTarget.Layer) | (1 << Layers.Ground))]
    [InlineData(1 << Layers.Glider)]
    public void AMaskOfNoLayerSeveralLayersOrAnotherLayerNeverSetsItOff(int mask)
    {
        using var scene = new Scene();
        var explosion = scene.Grab.Factory.SpawnExplosionParticle(scene.Car.Transform);
        explosion._triggerComponent._triggerLayer = mask;
        scene.DropOnTheBull();
        Assert.False(explosion.IsExploded);
        Assert.Equal(0, scene.Booms);
    }
}
