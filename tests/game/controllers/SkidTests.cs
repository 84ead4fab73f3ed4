using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers;

public class SkidTests
{
    static (EngineHarness game, Skidmarks marks) Marks()
    {
        var game = new EngineHarness(new SceneDefinition("Marks", _ => { }));
        var marks = Scenes.Instantiate(CarEffects.SkidMarks).GetComponent<Skidmarks>()!;
        return (game, marks);
    }

    [Fact]
    public void MarksJoinIntoStripsSkipCloseOnesAndBreakOnLongGaps()
    {
        var (game, marks) = Marks();
        using var _ = game;
        var up = Vector3.UnitY;
        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, up, -0.1f, -1));
        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, up, 0f, -1));
        // Nothing drawn yet, so no ring of marks either: a car on show never slides.
        Assert.Equal(0, marks.Mesh.VertexCount);
        var first = marks.AddSkidMark(Vector3.Zero, up, 1f, -1);
        Assert.Equal(first, marks.AddSkidMark(new Vector3(0f, 0f, 0.2f), up, 1f, first));
        var second = marks.AddSkidMark(new Vector3(0f, 0f, 0.5f), up, 0.5f, first);
        Assert.Equal(first, marks.Section(second).LastIndex);
        // Across the strip: the left edge lies to the left (−x) of a mark heading +z, half the width out.
        Assert.Equal(-marks.SkidmarkWidth / 2f, marks.Section(second).Posl.X, 1e-5f);
        Assert.Equal(marks.Section(second).Posl, marks.Section(first).Posl + new Vector3(0f, 0f, 0.5f));
        Assert.Equal(0.02f, marks.Section(second).Pos.Y, 1e-6f);
        Assert.Equal(127f / 255f, marks.Section(second).Colour.W, 1e-6f);
        var jumped = marks.AddSkidMark(new Vector3(0f, 0f, 1.4f), up, 1f, second);
        Assert.Equal(-1, marks.Section(jumped).LastIndex);
        game.Frames(1);
        // One quad so far: only the second mark continued another.
        var indices = marks.Mesh.Indices;
        var drawn = Enumerable.Range(0, indices.Length / 3)
            .Count(t => indices[3 * t] != indices[3 * t + 1] || indices[3 * t] != indices[3 * t + 2]);
        Assert.Equal(2, drawn);
    }

    /// <summary>A ring starts small and doubles; marks made before it grew keep their slots and their quads.</summary>
    [Fact]
    public void TheRingGrowsWithTheMarksAndKeepsThoseItHad()
    {
        var (game, marks) = Marks();
        using var _ = game;
        const int count = 300;
        // Other cars take up the rings that cars of earlier tests left, so this one starts a ring of its own.
        for (var i = 0; i < 4; i++)
            Scenes.Instantiate(CarEffects.SkidMarks).GetComponent<Skidmarks>()!.AddSkidMark(Vector3.Zero, Vector3.UnitY, 1f, -1);
        var last = marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, 1f, -1);
        Assert.InRange(marks.Mesh.VertexCount, 4, count * 4 - 1);
        for (var i = 1; i < count; i++)
            last = marks.AddSkidMark(new Vector3(0f, 0f, i * 0.5f), Vector3.UnitY, 1f, last);
        game.Frames(1);

        Assert.InRange(marks.Mesh.VertexCount, count * 4, Skidmarks.MaxSkidMarks * 4 - 1);
        var positions = marks.Mesh.Positions;
        for (var i = 1; i < count; i++)
        {
            Assert.Equal(i - 1, marks.Section(i).LastIndex);
            Assert.Equal(marks.Section(i - 1).Posl, positions[i * 4]);
            Assert.Equal(marks.Section(i).Posr, positions[i * 4 + 3]);
        }
    }

    [Fact]
    public void TheRingOverwritesItsOldestMark()
    {
        var (game, marks) = Marks();
        using var _ = game;
        var last = -1;
        for (var i = 0; i <= Skidmarks.MaxSkidMarks; i++)
            last = marks.AddSkidMark(new Vector3(0f, 0f, i * 0.5f), Vector3.UnitY, 1f, last);
        Assert.Equal(0, last);
        Assert.Equal(1, marks.MarkIndex);
        Assert.Equal(Skidmarks.MaxSkidMarks * 0.5f, marks.Section(0).Pos.Z, 1e-3f);
    }

    [Fact]
    public void AWheelSkidMarksAtOnceButSmokesOnlyAfterItsFirstTenthsAndRestartsItsStrip()
    {
        var (game, marks) = Marks();
        using var _ = game;
        var skid = Scenes.Instantiate(CarEffects.WheelSkid).GetComponent<WheelSkid>()!;
        skid.skidmarks = marks;
        var smoke = skid.smoke!;
        skid.normal = Vector3.UnitY;
        skid.skidTotal = 0.8f;
        var z = 0f;
        void Step()
        {
            z += 0.5f;
            skid.skidPoint = new Vector3(0f, 0f, z);
            game.Frames(1, 0.02f);
        }

        for (var i = 0; i < 10; i++)
            Step();
        // The screech waits with the smoke: both come on together.
        Assert.False(smoke.IsPlaying, "no smoke in the first 0.3 s");
        Assert.True(skid.skidSound!.Mute);
        Assert.True(marks.MarkIndex > 5);
        for (var i = 0; i < 10; i++)
            Step();
        Assert.True(smoke.IsPlaying);
        Assert.False(skid.skidSound.Mute);
        Assert.Equal(0.8f / 3f, skid.skidSound.Volume, 1e-5f);

        skid.skidTotal = 0f;
        Step();
        Assert.False(smoke.IsPlaying);
        Assert.True(skid.skidSound.Mute);
        skid.skidTotal = 0.3f;
        Step();
        Assert.Equal(-1, marks.Section(marks.MarkIndex - 1).LastIndex);
        Assert.False(smoke.IsPlaying, "a light slip marks without smoke");
    }

    /// <summary>The marks' owner stands at the scene root; a car that goes must take it, ring and all, with it.</summary>
    [Fact]
    public void ACarThatGoesTakesItsMarksWithIt()
    {
        using var rig = new CarRig(CarTemplates.Names[0], () => CarRig.Flat(), new Vector3(0f, 0.6f, 0f));
        rig.Frames(2);
        var marks = Assert.Single(Scenes.FindComponents<Skidmarks>());
        marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, 1f, -1);

        rig.Car.SceneObject.Destroy();
        rig.Frames(1);
        Assert.Empty(Scenes.FindComponents<Skidmarks>(includeInactive: true));
        Assert.Equal(0, marks.Mesh.VertexCount);
    }
}
