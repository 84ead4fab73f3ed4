using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Content.Relay;

/// <summary>
/// The relay levels' superheroes: the older hero in a look, with a cape, tagged "Player" and on the layer
/// "Character" that the cars' reach looks for; and the stand-by figure of the same look, idling where the hero
/// will appear.
/// </summary>
static class Superheroes
{
    /// <summary>How far down the hero camera looks when it settles, degrees.</summary>
    const float RestingPitch = 12f;

    static readonly Dictionary<(string, int), Template> Templates = [];

    /// <summary>The hero in <paramref name="look"/>, whose camera settles looking along <paramref name="yaw"/> degrees.</summary>
    public static Template Of(HeroLook look, float yaw)
    {
        var key = (look.Name, (int)MathF.Round(yaw));
        if (!Templates.TryGetValue(key, out var template))
            Templates[key] = template = new Template(look.Name, () => Build(look, key.Item2));
        return template;
    }

    /// <summary>A hero standing at <paramref name="at"/>, facing and looking the way <paramref name="turn"/> does.</summary>
    public static SceneObject Place(HeroLook look, Vector3 at, Quaternion turn, Transform? parent = null) =>
        Scenes.Instantiate(Of(look, MathX.ToEuler(turn).Y), at, turn, parent);

    static SceneObject Build(HeroLook look, float yaw)
    {
        var hero = HeroTemplates.BuildOlder(look);
        hero.Tag = "Player";
        if (hero.GetComponent<CameraController2>() is { } look2)
        {
            look2.targetYaw = yaw;
            look2.targetPitch = RestingPitch;
        }
        if (hero.Transform.Find("PlayerCameraRoot") is { } root)
            root.LocalRotation = MathX.FromEuler(RestingPitch, 0f, 0f);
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
