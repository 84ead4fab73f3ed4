using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Content.Obby;

namespace Skyramp.Content.Older;

/// <summary>
/// One piece of an older obby: parkour from its own first pad on, lava under it or not. Every section after the
/// first starts on a pad with a checkpoint flag, and paddles may turn at that pad's edges.
/// </summary>
public sealed record OlderObbySection(Func<ObbyCourse, ObbyCourse> Pieces, bool Lava = false, bool Paddles = false);

/// <summary>
/// An older obby level: its scene, its number among the obby levels (0 for a course that opens none), its sky, and
/// its sections from the start to the finish gate.
/// </summary>
public sealed record OlderObbyLevel(string SceneName, int Number, Palette Palette, OlderObbySection[] Sections);

/// <summary>
/// The five obby levels of the earlier menu, the trampoline park, and the developers' test courses: a climb, a run
/// with no checkpoint, and one with nitro canisters to pick up. Each is a short run from the start to a gate.
/// </summary>
public static class OlderObbyLevels
{
    public const string TrampolineScene = "TestLevelTrampoline";
    public const string HeightScene = "TestLevelHight";
    public const string NoSaveScene = "NoSaveTest";
    public const string NitroScene = "nitrocar";

    public static IReadOnlyList<OlderObbyLevel> All { get; } =
    [
        new("MiniLevel1", 1, Palette.Noon,
        [
            new(c => c.Pad(4).Stones(5, gap: 1.3f, size: 3.2f).Pad(6), Lava: true),
            new(c => c.Beam(10, width: 2f).Pad(4).Stones(4, gap: 1.5f, size: 3f).Pad(6), Paddles: true),
            new(c => c.Stones(4, gap: 1.5f, size: 3f, rise: 0.3f).Pad(6), Lava: true),
        ]),
        new("MiniLevel2", 2, Palette.Sunset,
        [
            new(c => c.Pad(4).Stones(5, gap: 1.6f, size: 3f).Beam(10, width: 1.6f).Pad(5), Lava: true),
            new(c => c.Floaters(4, gap: 1.5f, bob: 0.4f).Pad(5).Stones(4, gap: 1.8f, size: 2.8f, rise: 0.3f).Pad(6), Paddles: true),
            new(c => c.Beam(14, width: 1.4f).Pad(5).Stones(5, gap: 1.8f, size: 2.8f).Pad(6), Lava: true, Paddles: true),
        ]),
        new("MiniLevel3", 3, Palette.Candy,
        [
            new(c => c.Pad(4).Stones(6, gap: 1.8f, size: 2.8f, rise: 0.3f).Pad(5), Lava: true),
            new(c => c.Floaters(5, gap: 1.7f, bob: 0.5f).Pad(5).Beam(12, width: 1.3f).Pad(6), Paddles: true),
            new(c => c.Stones(6, gap: 2f, size: 2.7f, rise: 0.25f).Pad(4).Floaters(3, gap: 1.7f, bob: 0.5f).Pad(6), Lava: true, Paddles: true),
        ]),
        new("MiniLevel4", 4, Palette.Snow,
        [
            new(c => c.Pad(4).Beam(14, width: 1.2f).Pad(4).Stones(5, gap: 2f, size: 2.6f, rise: 0.35f).Pad(5), Lava: true),
            new(c => c.Floaters(5, gap: 1.9f, bob: 0.6f).Pad(5).Stones(5, gap: 2.1f, size: 2.6f).Pad(6), Paddles: true),
            new(c => c.Beam(16, width: 1.1f).Pad(4).Stones(6, gap: 2.2f, size: 2.5f, rise: 0.3f).Pad(6), Lava: true, Paddles: true),
            new(c => c.Floaters(4, gap: 2f, bob: 0.6f).Pad(6), Paddles: true),
        ]),
        new("MiniLevel5", 5, Palette.Night,
        [
            new(c => c.Pad(4).Stones(6, gap: 2.2f, size: 2.5f, rise: 0.3f).Beam(14, width: 1f).Pad(4), Lava: true),
            new(c => c.Floaters(6, gap: 2f, bob: 0.7f).Pad(4).Stones(5, gap: 2.3f, size: 2.4f, rise: 0.4f).Pad(6), Paddles: true),
            new(c => c.Beam(18, width: 0.9f).Pad(4).Floaters(5, gap: 2.1f, bob: 0.7f).Pad(6), Lava: true, Paddles: true),
            new(c => c.Stones(7, gap: 2.4f, size: 2.4f, rise: 0.25f).Pad(6), Lava: true, Paddles: true),
        ]),
        new(TrampolineScene, 0, Palette.Candy,
        [
            new(c => c.Pad(4).Trampoline(rise: 3f).Stones(4, gap: 1.6f, size: 3f).Pad(5), Lava: true),
            new(c => c.Trampoline(rise: 3f).DoubleJump(gap: 5f).Pad(6), Paddles: true),
            new(c => c.Stones(4, gap: 1.8f, size: 2.8f).Trampoline(rise: 3.2f).Pad(6), Lava: true, Paddles: true),
        ]),
        new(HeightScene, 0, Palette.Snow,
        [
            new(c => c.Pad(4).Stones(5, gap: 1.3f, size: 3.2f, rise: 0.45f).Pad(5).Trampoline(rise: 3f).Pad(5), Lava: true),
            new(c => c.Stones(5, gap: 1.4f, size: 3f, rise: 0.45f).Trampoline(rise: 3f).Pad(6), Lava: true),
        ]),
        // One section: no checkpoint flag, so a fall always goes back to the start.
        new(NoSaveScene, 0, Palette.Sunset,
        [
            new(c => c.Pad(4).Stones(5, gap: 1.4f, size: 3f).Beam(10, width: 2f).Pad(4).Stones(4, gap: 1.5f, size: 3f).Pad(6), Lava: true, Paddles: true),
        ]),
        new(NitroScene, 0, Palette.Noon,
        [
            new(c => c.Pad(10).Stones(4, gap: 1.3f, size: 3.2f).Pad(10)),
            new(c => c.Beam(12, width: 2.4f).Pad(6).Stones(4, gap: 1.4f, size: 3f).Pad(8), Paddles: true),
        ]),
    ];

    public static OlderObbyLevel Get(string sceneName) => All.First(l => l.SceneName == sceneName);
}
