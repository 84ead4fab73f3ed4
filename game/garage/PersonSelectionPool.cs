/*
 * Builds the hero carousel's instances through SelectionPool, then gives those with a
 * DefaultPersonController an empty input and marks them active.
 */
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Game.Garage;

/// <summary>Heroes on show: each stands and breathes on an input nobody drives.</summary>
public sealed class PersonSelectionPool(IEnumerable<(string id, Template template, int cost)> objects, Container diContainer,
    Transform parent, SaveLoadManager saveLoadManager) : SelectionPool(objects, diContainer, parent, saveLoadManager)
{
    /// <summary>
    /// Called from the base constructor. The base version must run first, since it fills the
    /// selectionData list read below.
    /// </summary>
    protected override void CreatePool(IEnumerable<(string id, Template template, int cost)> objects)
    {
        base.CreatePool(objects);
        foreach (var data in selectionData)
        {
            if (data.Entity.GetComponent<DefaultPersonController>() is not { } hero)
                continue;
            hero.Input = new EmptyInput();
            hero._isActive = true;
        }
    }
}
