using Skyramp.Engine;

namespace Skyramp.Game.Garage;

/// <summary>
/// One live, switched-off instance of every carousel entry, made under the podium through the scene's container,
/// in catalogue order.
/// </summary>
public class SelectionPool
{
    protected readonly List<SelectionData> selectionData = [];
    protected readonly Container _diContainer;
    protected readonly Transform parent;
    protected readonly SaveLoadManager saveLoadManager;

    /// <param name="objects">Entries whose <see cref="SelectionData.Entity"/> is still the template's built tree.</param>
    public SelectionPool(IEnumerable<(string id, Template template, int cost)> objects, Container diContainer, Transform parent,
        SaveLoadManager saveLoadManager)
    {
        _diContainer = diContainer;
        this.parent = parent;
        this.saveLoadManager = saveLoadManager;
        CreatePool(objects);
    }

    public int Count => selectionData.Count;

    public SelectionData GetObject(int index) => selectionData[index];

    protected virtual void CreatePool(IEnumerable<(string id, Template template, int cost)> objects)
    {
        foreach (var (id, template, cost) in objects)
        {
            var instance = _diContainer.InstantiateTemplate(template, parent: parent);
            instance.SetActive(false);
            selectionData.Add(new SelectionData(id, instance, cost));
        }
    }

    /// <summary>The index of the first entry with this id, or -1.</summary>
    public virtual int GetObjectIndexForId(string id) => selectionData.FindIndex(d => d.id == id);

    public void HideObjects()
    {
        foreach (var data in selectionData)
        {
            if (data.Entity.Exists())
                data.Entity.SetActive(false);
        }
    }
}
