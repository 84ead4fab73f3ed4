namespace Skyramp.Engine;

/// <summary>
/// A named recipe for a tree of objects. Instances are named after it with "(Clone)" appended.
/// The build function must make a fresh tree each call and return its root.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    internal SceneObject BuildTree()
    {
        var root = build();
        root.SourceTemplate = this;
        return root;
    }

    public override string ToString() => Name;
}
