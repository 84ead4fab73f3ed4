using System.Numerics;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Content.Career;

/// <summary>
/// A fall from a course meets an out-of-bounds volume soon, and never passes through the rock of the scenery hanging
/// below the course first (the camera would end up inside it): over the whole course and 40 m round it, straight
/// down from above the deck, the first thing met is solid ground or a fall volume, at most 70 m below the lowest
/// deck; and under every floating island and mesa the fall volume is met by the scenery's top.
/// </summary>
public class LevelFallTests
{
    public static TheoryData<string, int> Levels => new()
    {
        { CareerScene.SceneName, 1 }, { CareerScene.SceneName, 2 }, { CareerScene.SceneName, 3 },
        { CareerScene.SceneName, 4 }, { CareerScene.SceneName, 5 }, { CareerScene.SceneName, 6 },
        { "Career_Level1", 0 }, { "Career_Level5", 0 }, { "Training", 0 },
    };

    const float Margin = 40f;
    const float MostDepth = 70f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryFallFromTheCourseMeetsAVolumeBeforeItGoesThroughTheScenery(string scene, int level)
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(6), scene: scene, level: level);
        game.Frames(5);
        var deck = Bounds.Empty;
        var scenery = new List<(string Name, Bounds Box)>();
        foreach (var r in Scenes.FindComponents<MeshRenderer>())
        {
            if (r.Mesh == null || r.SceneObject.GetComponentInParent<Rigidbody>() != null)
                continue;
            var box = r.Mesh.Bounds.Transformed(r.Transform.WorldMatrix);
            if (r.SceneObject.GetComponentInParent<Collider>() is { IsTrigger: false } || r.SceneObject.GetComponentsInChildren<Collider>().Any(c => !c.IsTrigger))
                deck = deck.Encapsulate(box);
            else if (r.SceneObject.Name.StartsWith("Island ", StringComparison.Ordinal) && !r.SceneObject.Name.EndsWith("Lights", StringComparison.Ordinal)
                || r.SceneObject.Name.StartsWith("Mesa ", StringComparison.Ordinal))
                scenery.Add((r.SceneObject.Name, box));
        }
        Assert.False(deck.IsEmpty);
        var above = deck.Max.Y + 10f;
        for (var x = deck.Min.X - Margin; x <= deck.Max.X + Margin; x += 10f)
        {
            for (var z = deck.Min.Z - Margin; z <= deck.Max.Z + Margin; z += 10f)
            {
                var stop = FirstStop(new Vector3(x, above, z));
                Assert.True(stop >= deck.Min.Y - MostDepth, $"a fall at ({x:0}, {z:0}) meets nothing until y {stop:0}; the lowest deck is at {deck.Min.Y:0}");
            }
        }
        Assert.NotEmpty(scenery);
        foreach (var (name, box) in scenery)
        {
            var centre = (box.Min + box.Max) * 0.5f;
            var stop = FirstStop(centre with { Y = above });
            Assert.True(stop >= box.Max.Y - 8f, $"a fall onto {name} (top {box.Max.Y:0}) goes through it to y {stop:0}");
        }
    }

    /// <summary>The height where a fall straight down from <paramref name="from"/> is stopped or caught; -infinity if never.</summary>
    static float FirstStop(Vector3 from)
    {
        for (var k = 0; k < 400 && Physics.Raycast(from, -Vector3.UnitY, out var hit, 5000f, includeTriggers: true); k++)
        {
            if (!hit.Collider.IsTrigger && hit.Collider.AttachedRigidbody == null)
                return hit.Point.Y;
            if (hit.Collider.IsTrigger && IsFall(hit.Collider.SceneObject))
                return hit.Point.Y;
            from = hit.Point - new Vector3(0f, 0.5f, 0f);
        }
        return float.NegativeInfinity;
    }

    static bool IsFall(SceneObject o) =>
        o.GetComponent<OutOfBoundsTrigger>() != null || o.GetComponent<RelayFall>() != null;
}
