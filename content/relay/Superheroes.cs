using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content.Relay;

/// <summary>
/// The relay levels' superheroes: the older hero in a look, with a cape, tagged "Player" and on the layer
/// "Character" that the cars' reach looks for; and the stand-by figure of the same look, idling where the hero
/// will appear.
/// </summary>
static class Superheroes
{
    static readonly Dictionary<string, Template> Templates = [];

    public static Template Of(HeroLook look)
    {
        if (!Templates.TryGetValue(look.Name, out var template))
            Templates[look.Name] = template = new Template(look.Name, () => Build(look));
        return template;
    }

    public static SceneObject Place(HeroLook look, Vector3 at, Quaternion turn, Transform? parent = null) =>
        Scenes.Instantiate(Of(look), at, turn, parent);

    static SceneObject Build(HeroLook look)
    {
        var hero = new SceneObject(look.Name);
        var model = new SceneObject("Model", hero.Transform);
        HeroModel.Build(model.Transform, look);
        hero.AddComponent(new CharacterMover { Radius = HeroTemplates.Radius, Height = HeroTemplates.Height, Center = new Vector3(0f, HeroTemplates.Height * 0.5f, 0f) });
        hero.AddComponent(new Animator { Controller = HeroAnimator.Controller, SkeletonRoot = model.Transform });
        new SceneObject("PlayerCameraRoot", hero.Transform).Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        hero.Tag = "Player";
        hero.Layer = Layers.Character;
        if (hero.Transform.Find("Sensor") is { } sensor)
            sensor.SceneObject.Layer = Layers.Character;
        AddCape(hero.Transform.Find("Model")!, look);
        return hero;
    }

    public static SceneObject Figure(HeroLook look, Vector3 at, Quaternion turn, Transform parent)
    {
        var root = new SceneObject(look.Name + " Figure", parent);
        root.Transform.SetPositionAndRotation(at, turn);
        var model = new SceneObject("Model", root.Transform);
        var bones = HeroModel.Build(model.Transform, look);
        Cape.Add(bones, look.Accent);
        root.AddComponent(new Animator { Controller = HeroAnimator.Controller, SkeletonRoot = model.Transform }).Play("Locomotion", 0.3f);
        return root;
    }

    /// <summary>Puts the cape on a built figure, finding its bones by name.</summary>
    public static void AddCape(Transform model, HeroLook look)
    {
        var bones = new Dictionary<string, SceneObject>();
        Gather(model, bones);
        if (bones.ContainsKey(HeroBones.Chest))
            Cape.Add(bones, look.Accent);
    }

    static void Gather(Transform t, Dictionary<string, SceneObject> bones)
    {
        foreach (var child in t.Children)
        {
            bones.TryAdd(child.SceneObject.Name, child.SceneObject);
            Gather(child, bones);
        }
    }
}
