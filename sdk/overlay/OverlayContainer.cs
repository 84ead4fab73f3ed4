namespace Skyramp.Sdk.Overlay;

/// <summary>
/// The overlay's modules by type, and the stack they are drawn from. The stack is drawn from its top down, so the
/// module pushed first is drawn last, over all the others.
/// </summary>
public class OverlayContainer
{
    readonly Dictionary<Type, object> concreteModules = [];
    // Ordered: layout and texts go to the modules in the order they were registered.
    readonly OrderedDictionary<Type, OverlayModule> baseModules = [];
    readonly Stack<OverlayModule> drawStack = new();

    /// <summary>Registers the module under <typeparamref name="T"/>; a second one of the same type replaces the first.</summary>
    public void Register<T>(T module) where T : OverlayModule
    {
        concreteModules[typeof(T)] = module;
        baseModules[typeof(T)] = module;
    }

    public T Resolve<T>() where T : OverlayModule =>
        concreteModules.TryGetValue(typeof(T), out var module) ? (T)module : throw Missing(typeof(T));

    public void StackModule<T>() where T : OverlayModule =>
        drawStack.Push(baseModules.TryGetValue(typeof(T), out var module) ? module : throw Missing(typeof(T)));

    public void ClearStack() => drawStack.Clear();

    public void DrawStack()
    {
        foreach (var module in drawStack)
            module.Draw();
    }

    public void LocalizeModules(LanguageType language)
    {
        foreach (var (_, module) in baseModules)
            module.Localize(language);
    }

    public void RecalculateModules(ResponsiveValues responsiveValues)
    {
        foreach (var (_, module) in baseModules)
            module.Recalculate(responsiveValues);
    }

    static InvalidOperationException Missing(Type type) =>
        new(string.Format(null, "No registration for type {0} found.", type.Name));
}
