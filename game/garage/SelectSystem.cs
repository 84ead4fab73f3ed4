using Skyramp.Engine;

namespace Skyramp.Game.Garage;

/// <summary>
/// One carousel on its podium: shows one pooled entry at a time, steps round with wrapping, buys and selects
/// the shown entry. Purchases and selections go straight to the saved state; the shown index is the only state.
/// </summary>
public abstract class SelectSystem : ISelectSystem
{
    public event Action<SelectionData>? OnChangeObject;
    /// <summary>An entry was bought: its id and price.</summary>
    public event Action<string, int>? OnBuyObject;

    protected readonly Transform podium;
    protected readonly Container diContainer;
    protected SelectionPool pool = null!;
    protected int index;
    protected readonly SaveLoadManager saveLoadManager;
    protected readonly PlayerBalance balance;

    protected SelectSystem(Transform podium, Container diContainer, SaveLoadManager saveLoadManager, PlayerBalance balance)
    {
        this.podium = podium;
        this.diContainer = diContainer;
        this.saveLoadManager = saveLoadManager;
        this.balance = balance;
    }

    /// <summary>The entry on the podium.</summary>
    public SelectionData Current => pool.GetObject(index);

    public int Count => pool.Count;

    public abstract void BuyObject();

    public abstract void SelectObject();

    protected abstract void SetSelectedObject();

    protected virtual void OnSetObjectForCurrentIndex(SelectionData entry) { }

    protected virtual void OnBuy(string id, int amount) => OnBuyObject?.Invoke(id, amount);

    public void SetNextObject(int value)
    {
        pool.GetObject(index).Entity.SetActive(false);
        index += value;
        if (index >= pool.Count)
            index = 0;
        else if (index < 0)
            index = pool.Count - 1;
        SetObjectForCurrentIndex();
    }

    public void Enable() => SetSelectedObject();

    public void Disable() => pool.HideObjects();

    protected void SetObjectForCurrentIndex()
    {
        var entry = pool.GetObject(index);
        entry.Entity.Transform.Position = podium.Position;
        entry.Entity.Transform.Rotation = podium.Rotation;
        entry.Entity.SetActive(true);
        OnSetObjectForCurrentIndex(entry);
        OnChangeObject?.Invoke(entry);
    }

    /// <summary>
    /// Shows the saved entry. A saved id that is not on this carousel falls back to its first unlocked entry, and
    /// selects it; a locked entry could not be selected and would leave the bad id in place.
    /// </summary>
    protected void ShowSaved(string savedId, Func<string, bool> isUnlocked, Action<string> select)
    {
        index = pool.GetObjectIndexForId(savedId);
        if (index < 0)
        {
            index = Math.Max(0, FirstUnlocked(isUnlocked));
            select(pool.GetObject(index).id);
        }
        SetObjectForCurrentIndex();
    }

    int FirstUnlocked(Func<string, bool> isUnlocked)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            if (isUnlocked(pool.GetObject(i).id))
                return i;
        }
        return -1;
    }

    /// <summary>Pays for the shown entry; answers whether the balance covered it.</summary>
    protected bool TryBuy(Action<string> unlock)
    {
        var entry = pool.GetObject(index);
        if (!balance.TryMakePurchase(entry.Cost))
            return false;
        unlock(entry.id);
        SelectObject();
        OnBuy(entry.id, entry.Cost);
        return true;
    }
}
