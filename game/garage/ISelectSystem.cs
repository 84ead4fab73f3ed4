using Skyramp.Game.Input;

namespace Skyramp.Game.Garage;

/// <summary>A carousel of the garage. <see cref="ICanDisable.Enable"/> shows the selected entry; Disable hides them all.</summary>
public interface ISelectSystem : ICanDisable
{
    event Action<SelectionData>? OnChangeObject;

    void SetNextObject(int index);

    void BuyObject();

    void SelectObject();
}
