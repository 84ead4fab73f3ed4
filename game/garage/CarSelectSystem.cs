/*
 * Supplies the car side of a carousel whose stepping and buying live in the base class. The
 * constructor fills the pool from the catalogue, and the overrides pass the base the save
 * manager's car methods. The buy button is refreshed both when a car comes on show and when it is
 * selected.
 */
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Garage;

/// <summary>The car carousel, built from the whole car catalogue in its order.</summary>
public sealed class CarSelectSystem : SelectSystem
{
    readonly CarSelectBuyButton _carSelectBuyButton;

    public CarSelectSystem(CarControllerPreset preset, Transform podium, Container diContainer, SaveLoadManager saveLoadManager,
        CarSelectBuyButton carSelectBuyButton, PlayerBalance balance) : base(podium, diContainer, saveLoadManager, balance)
    {
        _carSelectBuyButton = carSelectBuyButton;
        pool = new CarSelectionPool(preset.ControllerDatas.Select(d => (d.Id, d.Controller, d.Cost)), diContainer, podium,
            saveLoadManager);
    }

    /// <summary>
    /// Hands over the unlock as a method, leaving it to TryBuy to decide whether to call it.
    /// </summary>
    public override void BuyObject() => TryBuy(saveLoadManager.UnlockCar);

    public override void SelectObject()
    {
        var entry = pool.GetObject(index);
        saveLoadManager.SelectCar(entry.id);
        _carSelectBuyButton.SetState(entry);
    }

    protected override void SetSelectedObject() =>
        ShowSaved(saveLoadManager.GetSelectedCarId(), saveLoadManager.IsCarUnlocked, saveLoadManager.SelectCar);

    protected override void OnSetObjectForCurrentIndex(SelectionData entry)
    {
        // The pool freezes only rotation, so a car can still carry speed from falling or sliding;
        // clearing it makes the car start from rest when shown.
        if (entry.Entity.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = System.Numerics.Vector3.Zero;
            body.AngularVelocity = System.Numerics.Vector3.Zero;
        }
        _carSelectBuyButton.SetState(entry);
    }
}
