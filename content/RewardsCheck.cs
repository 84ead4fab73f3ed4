/*
 * Builds a small landing field in code and plays the end of a level on it. RewardsCheck.Build
 * places scenery, target, body, canvas and services, then hands the rings, body, banner and
 * confetti to a RewardsCheckRun component. Construct has to run before Start, which wires the ring
 * handler, the explosions and the banner's buttons and makes the first drop. A ring hit then leads
 * from Drop to OnRing and, after a delay, to ShowBanner; R leads back to Drop until the banner is
 * up.
 */
using System.Globalization;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// A developer scene for the end of a run: seen from the top of a kicker, a car-sized body drops onto the target,
/// explodes and scores its ring; the points popup rises, confetti fires, and the finish banner opens with its
/// reward block and progress hook. <c>--level</c> N plays career level N with N levels open, so levels 2 to 5 end
/// in the hook's celebration and popup. R drops the body again; the banner's next-level button starts over.
/// </summary>
public static class RewardsCheck
{
    /// <summary>The career levels <c>--level</c> can play the end of, 1 to this.</summary>
    public const int Levels = 6;

    public static readonly Vector3 Target = Vector3.Zero;
    public static readonly int[] RingPoints = [100, 50, 25, 10];

    public static void Build(Scene scene)
    {
        UiStrings.Install();
        scene.Look = NoonPalette.Look;
        // The far ground, the sky and the trees draw from this one generator in turn, so an added
        // draw or a changed call order shifts whatever is placed after it.
        var random = new GameRandom(20261230);
        StaticMesh.Place("Island", SkyIsland.Build(120f, -120f, 140f), castShadows: false);
        StaticMesh.Place("FarGround", SkyIsland.FarGround(new Vector3(0, 0, 100), random), castShadows: false);
        var ground = new SceneObject("Ground Collider") { Layer = Layers.Ground };
        // Half the box's 1 m height below zero puts its top at y = 0, level with the target.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent(new BoxCollider { Size = new Vector3(240f, 1f, 260f) });
        var kicker = new MeshBuilder().WithColor(NoonPalette.RampA);
        kicker.Kicker(new Vector3(0, 0.02f, -66f), 12f, 22f, 24f, segments: 8, stripeColor: NoonPalette.RampB);
        StaticMesh.Place("Kicker", kicker);
        Sky(random);
        PlantTrees(random);

        var rings = DartsTarget.Place("Target", Target, RingPoints);
        var confetti = FinishConfetti.Place(Target, DartsTarget.Radius(RingPoints.Length) + 3f);
        var car = DropBody.Place("DropCar", RewardsCheckRun.DropStart);

        var camera = new SceneObject("Camera");
        // Stands 20 m behind the drop point and 1 m below it, so the body flies away from the
        // viewer.
        camera.Transform.Position = new Vector3(0, 15f, -44f);
        camera.Transform.LookAt(Target + new Vector3(0, 0, -7f));
        camera.AddComponent<Camera>();

        var canvas = Canvas.Create("RewardsCanvas", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var (popup, _) = PointsHud.Build(canvas.Rect);
        var banner = FinishBanner.Build(canvas.Rect, HookPopups.Career);

        var context = new SceneObject("SceneContext");
        var source = context.AddComponent(new AudioSource { PlayOnAwake = false });
        var sounds = context.AddComponent(new SoundManager { _audioSource = source });
        var points = context.AddComponent(new PointsManager { colliderPoints = popup });
        context.AddComponent(new SoundManagerInstaller { _refObject = sounds });
        context.AddComponent(new InstancedObjectInstaller<IAudioProvider> { _refObject = new ScriptableAudioProvider(LevelAudio.Config) });
        context.AddComponent(new InstancedObjectInstaller<PointsManager> { _refObject = points });
        context.AddComponent(new CarExplosionInstaller { _carExplosionPrefab = CarExplosionTemplate.Template });
        context.AddComponent<VehicleScoreTracker>();
        context.AddComponent(new RewardsCheckRun
        {
            Rings = rings,
            Car = car,
            Banner = banner,
            View = new LevelLoopView { _finishParticles = confetti },
        });
    }

    /// <summary>Trees around the landing field, clear of the target and the way in.</summary>
    static void PlantTrees(GameRandom random)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < 40; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(28f, 95f);
            var at = new Vector3(MathF.Sin(a) * d, 0, MathF.Cos(a) * d);
            // Skips a 28 m wide strip on the near side, so 40 is an upper limit: bearing pi at 50
            // m gives z = -50 and is dropped, while bearing 0 gives z = 50 and stays.
            if (MathF.Abs(at.X) < 14f && at.Z < 0)
                continue;
            Trees.Round(b, at, random.Range(5f, 9f), NoonPalette.Leaves[random.Range(0, 4)], random);
        }
        StaticMesh.Place("Trees", b);
    }

    static void Sky(GameRandom random)
    {
        var clouds = new MeshBuilder();
        for (var i = 0; i < 14; i++)
        {
            // Bearings stay within 1.3 radians of +z, the way the camera faces: cos 1.3 is about
            // 0.27, so even the nearest puff lies beyond z = 60 + 0.26 * 180, about 107.
            var a = random.Range(-1.3f, 1.3f);
            var d = random.Range(180f, 600f);
            Clouds.Puff(clouds, new Vector3(MathF.Sin(a) * d, random.Range(40f, 110f), 60f + MathF.Cos(a) * d), random.Range(14f, 28f),
                random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        var islands = new (Vector3 Top, float Radius)[] { (new(-150f, 30f, 220f), 16f), (new(170f, 48f, 300f), 20f), (new(60f, 70f, 420f), 13f) };
        for (var i = 0; i < islands.Length; i++)
        {
            var b = new MeshBuilder();
            FloatingIsland.Build(b, Vector3.Zero, islands[i].Radius, random);
            StaticMesh.Place($"Floating Island {i}", b, islands[i].Top);
        }
    }
}

/// <summary>Plays the developer scene's run: drop, score, explode, then the finish banner.</summary>
sealed class RewardsCheckRun : Component
{
    /// <summary>As if launched from the kicker: high above the near edge, moving on toward the bull.</summary>
    public static readonly Vector3 DropStart = new(0.6f, 16f, -24f);
    static readonly Vector3 DropVelocity = new(0, 2f, 11f);
    const float BannerDelay = 2.5f;

    public required RingTrigger[] Rings;
    public required Rigidbody Car;
    public required FinishBanner.Parts Banner;
    public required LevelLoopView View;

    Container _container = null!;
    CareerExplosionFactory _explosions = null!;
    GameAudioService _audio = null!;
    SoundManager _sounds = null!;
    SaveLoadManager _save = null!;
    PointsManager _points = null!;
    DartsRingHandler _rings = null!;
    List<CareerCarExplosion> _carExplosions = [];
    /// <summary>
    /// Turns true once and is not reset here; loading the scene again brings a new component with
    /// it false.
    /// </summary>
    bool _bannerShown;

    public void Construct(Container container, CareerExplosionFactory explosions, GameAudioService audio, SoundManager sounds,
        SaveLoadManager save, PointsManager points)
    {
        _container = container;
        _explosions = explosions;
        _audio = audio;
        _sounds = sounds;
        _save = save;
        _points = points;
    }

    protected override void Start()
    {
        _audio.Initialize(_sounds);
        // A level below 1 plays as 1 and one above the last plays as the last, so 0 gives 1 and 9
        // gives 6. The money reward below then runs from 50 + 50 * 1 = 100 to 350.
        var level = Math.Clamp(Platform.LaunchLevel, 1, RewardsCheck.Levels);
        // Progress is written only when a level was asked for, and with the clamped number.
        if (Platform.LaunchLevel > 0)
            _save.SaveCareerProgress(level);
        // The level's rewards are bound late, as a mode's start-up does once it has built its level.
        _container.Bind<IRewardsData>().FromInstance(new DefaultRewardsData(
            [new RewardData(RewardTypes.Money, (50 + 50 * level).ToString(CultureInfo.InvariantCulture))]));
        _rings = new DartsRingHandler(Rings);
        _rings.OnTriggerAddListener(OnRing);
        CarTriggers.CreateCarTriggers(RingSensorTemplate.Template, [Car.Transform]);
        _carExplosions = _explosions.SpawnExplosionParticles([Car.Transform]);
        Banner.Hook.Initialize(level, [Banner.NextLevel.SceneObject, Banner.Twice.SceneObject]);
        Banner.NextLevel.OnClick += () => Scenes.Load("RewardsCheck");
        Banner.MainMenu.OnClick += () => Scenes.Load(SceneLoader.MainMenuScene);
        // Comes last because Drop uses the ring handler and the explosion list made above.
        Drop();
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.R) && !_bannerShown)
            Drop();
    }

    /// <summary>
    /// Returns to the moment before landing: particles and confetti off, rings armed again after
    /// OnRing disarmed them, and the body's position, rotation and both velocities overwritten, so
    /// that no speed or spin from the last landing carries over.
    /// </summary>
    void Drop()
    {
        foreach (var explosion in _carExplosions)
            explosion.DisableParticle();
        View.OffFinishParticles();
        _rings.EnableTrigger();
        Car.Position = DropStart;
        Car.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f);
        Car.Velocity = DropVelocity;
        Car.AngularVelocity = new Vector3(0.5f, 0, 0);
    }

    /// <summary>
    /// Disarms the rings first, so that one landing scores once even if the body rolls on across
    /// other rings. The banner waits 2.5 s so that the popup and confetti can be seen before it.
    /// </summary>
    void OnRing(int points)
    {
        _rings.DisableTrigger();
        _points.AddPoints(points);
        View.UseFinishParticles();
        Invoke(ShowBanner, BannerDelay);
    }

    void ShowBanner()
    {
        // Pressing R within the delay and hitting a ring again queues a second call; the first
        // shows the banner and the later one ends here.
        if (_bannerShown)
            return;
        _bannerShown = true;
        _sounds.PlayAudio(GameAudioService.LEVEL_WIN_AUDIO_KEY, 1f);
        Banner.Root.SetActive(true);
        Banner.Hook.StartAnimation();
    }
}
