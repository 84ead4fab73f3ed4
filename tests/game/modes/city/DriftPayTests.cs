using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.Modes.City;
using Skyramp.Tests.Game.Controllers;

namespace Skyramp.Tests.Game.Modes.City;

public class DriftPayTests
{
    /// <summary>
    /// The slide angle is the one between the car's nose and its velocity bent one unit toward the nose; going
    /// backwards counts as no slide, so reversing never drifts.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0f)]
    [InlineData(20f, 0f, 87.1f)]
    [InlineData(10f, 17.32f, 28.6f)]
    [InlineData(0f, -20f, 0f)]
    [InlineData(-6f, -19f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void TheSlideAngleIgnoresDrivingBackwards(float sideways, float ahead, float degrees) =>
        Assert.Equal(degrees, DriftManager.DriftAngle(Vector3.UnitZ, new Vector3(sideways, 0f, ahead)), 0.1f);

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(0.49f, 0)]
    [InlineData(2.51f, 3)]
    public void ADriftPaysItsCoinsRoundedHalvesToEven(float coins, int paid) => Assert.Equal(paid, DriftManager.RoundCoins(coins));

    /// <summary>
    /// Before the drift-start volume a landing arms nothing; after it, drift pay comes a second after each landing,
    /// with the drifting style. A take-off mid-drift pays the drift at once and gives back the plain style; one with no
    /// drift in progress leaves the drifting style on.
    /// </summary>
    [Fact]
    public void DriftPayArmsAfterTheGateAndALandingAndATakeOffPaysOut()
    {
        using var rig = new DriftRig();
        rig.Events.RaiseGrounded();
        rig.Harness.Seconds(1.5f);
        Assert.False(rig.Drift.driftingEnabled);

        rig.Drift.CarInCityCollider = true;
        rig.Events.RaiseGrounded();
        rig.Harness.Seconds(0.9f);
        Assert.False(rig.Drift.driftingEnabled);
        rig.Harness.Seconds(0.2f);
        Assert.True(rig.Drift.driftingEnabled);
        Assert.IsType<CarCityLogic>(rig.Car.CarControl);

        rig.Events.RaiseTakeOff();
        Assert.False(rig.Drift.driftingEnabled);
        Assert.IsType<CarCityLogic>(rig.Car.CarControl);

        rig.Drift.EnableDrifting();
        rig.Drift.StartDrift();
        rig.Drift.currentMoney = 3.5f;
        var before = rig.Save.GetCurrentMoney();
        rig.Events.RaiseTakeOff();
        Assert.Equal(before + 4, rig.Save.GetCurrentMoney());
        Assert.Equal(4, rig.Bank.GetMoney());
        Assert.False(rig.Drift.isDrifting);
        Assert.IsType<CarDefaultLogic>(rig.Car.CarControl);
    }

    /// <summary>A take-off before the delayed arming is due cancels it: the car lands, jumps again and stays unarmed.</summary>
    [Fact]
    public void ATakeOffCancelsAPendingArming()
    {
        using var rig = new DriftRig();
        rig.Drift.CarInCityCollider = true;
        rig.Events.RaiseGrounded();
        rig.Harness.Seconds(0.5f);
        rig.Events.RaiseTakeOff();
        rig.Harness.Seconds(1f);
        Assert.False(rig.Drift.driftingEnabled);
    }

    /// <summary>A drift slid on the car's own speed earns while it lasts and banks once, when the car straightens up.</summary>
    [Fact]
    public void ASlideEarnsWhileItLastsAndBanksWhenItEnds()
    {
        using var rig = new DriftRig();
        var coins = new List<float>();
        rig.Drift.DriftPointsChanged += coins.Add;
        rig.Drift.EnableDrifting();
        rig.Car.RigidBody.Velocity = new Vector3(10f, 0f, 17.32f);
        rig.Harness.Frames(1);
        Assert.True(rig.Drift.isDrifting, $"speed {rig.Drift.speed} angle {rig.Drift.driftAngle} v {rig.Car.RigidBody.Velocity} fwd {rig.Car.Transform.Forward}");
        Assert.NotEmpty(coins);
        Assert.Equal(0, rig.Bank.GetMoney());
        rig.Car.RigidBody.Velocity = Vector3.Zero;
        rig.Car.RigidBody.AngularVelocity = Vector3.Zero;
        rig.Harness.Frames(2);
        Assert.False(rig.Drift.isDrifting);
        Assert.Equal(DriftManager.RoundCoins(coins[^1]), rig.Bank.GetMoney());
        Assert.Equal(0f, rig.Drift.currentMoney);
    }

    /// <summary>
    /// Airtime counts only after a second off the ground: a shorter hop pays nothing and never shows the panel; a
    /// jump that gathered 15.5 points pays 15 coins.
    /// </summary>
    [Fact]
    public void AirtimePaysWholePointsAfterTheFirstSecond()
    {
        using var rig = new DriftRig();
        var states = new List<bool>();
        rig.Air.OnAirScoreStateChanged += states.Add;
        var before = rig.Save.GetCurrentMoney();
        rig.Events.RaiseTakeOff();
        rig.Harness.Seconds(0.95f);
        rig.Events.RaiseGrounded();
        rig.Harness.Seconds(1f);
        Assert.Empty(states);
        Assert.Equal(before, rig.Save.GetCurrentMoney());

        rig.Events.RaiseTakeOff();
        rig.Harness.Seconds(1.1f);
        Assert.Equal([true], states);
        rig.Air.pointsEarned = 15.5f;
        rig.Events.RaiseGrounded();
        Assert.Equal([true, false], states);
        Assert.Equal(15, rig.Air.GetMoneyEarned());
        Assert.Equal(before + 15, rig.Save.GetCurrentMoney());
        Assert.Equal(0f, rig.Air.GetPointsEarned());
    }

    /// <summary>A car high above an empty world, so nothing but the test moves it, listened to by both counters.</summary>
    sealed class DriftRig : IDisposable
    {
        public DriftRig()
        {
            Harness = new GameHarness(scenes: new SceneDefinition("Drift", _ =>
            {
                var counters = new SceneObject("Counters");
                counters.AddComponent(new DriftManager { _moneyForDrift = counters.AddComponent(new MoneyForDrift()) });
                counters.AddComponent(new ScoreManager());
            }));
            Harness.Frames(1);
            Car = Scenes.Instantiate(CarTemplates.Get("Ziguli"), new Vector3(0f, 500f, 0f)).GetComponent<VehicleController>()!;
            Car.RigidBody.UseGravity = false;
            Car.InitializeControl(new CarDefaultLogic(Car, InputVariation.DefaultCarMobile));
            Car.SetInput(new EmptyInput());
            Car.Enable();
            Drift = Scenes.FindComponent<DriftManager>()!;
            Bank = Scenes.FindComponent<MoneyForDrift>()!;
            Air = Scenes.FindComponent<ScoreManager>()!;
            Drift.SetupNewCar(Car.Transform);
            Air.SetupNewCar(Car.Transform);
        }

        public GameHarness Harness { get; }
        public VehicleController Car { get; }
        public Vehicle_Events Events => Car.VehicleEvents;
        public DriftManager Drift { get; }
        public MoneyForDrift Bank { get; }
        public ScoreManager Air { get; }
        public SaveLoadManager Save => Harness.Runtime.ProjectContainer.Resolve<SaveLoadManager>();

        public void Dispose() => Harness.Dispose();
    }
}
