namespace Skyramp.Game.Garage;

/// <summary>Keeps the garage's carousels in their order and forwards the buttons to the current one.</summary>
public sealed class GarageSelectManager(IEnumerable<ISelectSystem> selectSystems)
{
    readonly List<ISelectSystem> _selectSystems = [.. selectSystems];
    ISelectSystem? _currentSystem;

    public ISelectSystem? Current => _currentSystem;

    /// <summary>Makes the first carousel of type <typeparamref name="T"/> current; the current one stays as it is.</summary>
    public void SwitchSystem<T>() where T : ISelectSystem
    {
        var next = _selectSystems.OfType<T>().Cast<ISelectSystem>().FirstOrDefault();
        if (next == null || ReferenceEquals(next, _currentSystem))
            return;
        _currentSystem?.Disable();
        _currentSystem = next;
        next.Enable();
    }

    public void SetNextObject(int value) => _currentSystem?.SetNextObject(value);

    public void BuyObject() => _currentSystem?.BuyObject();

    public void SelectObject() => _currentSystem?.SelectObject();
}
