using System.Numerics;

namespace Skyramp.Engine;

/// <summary>The fingers on the screen this frame, in the order they came down.</summary>
public static class Touches
{
    public static IReadOnlyList<Touch> All => (IReadOnlyList<Touch>?)GameRuntime.Current?.Input.Touches.List ?? [];

    public static int Count => All.Count;

    public static Touch Get(int index) => All[index];
}

internal sealed class TouchState
{
    public readonly List<Touch> List = [];

    public void BeginFrame()
    {
        List.RemoveAll(static t => t.Ended);
        for (var i = 0; i < List.Count; i++)
            List[i] = List[i] with { Began = false, Delta = Vector2.Zero };
    }

    public void Down(int finger, Vector2 position)
    {
        // A finger id comes back only after its touch ended; should the host repeat a down, the old touch ends first.
        Up(finger, position);
        List.Add(new Touch(finger, position, Vector2.Zero, position, Began: true, Ended: false));
    }

    public void Move(int finger, Vector2 position)
    {
        var i = IndexOfLive(finger);
        if (i >= 0)
            List[i] = List[i] with { Position = position, Delta = List[i].Delta + position - List[i].Position };
    }

    public void Up(int finger, Vector2 position)
    {
        var i = IndexOfLive(finger);
        if (i >= 0)
            List[i] = List[i] with { Position = position, Delta = List[i].Delta + position - List[i].Position, Ended = true };
    }

    public void EndAll()
    {
        for (var i = 0; i < List.Count; i++)
        {
            if (!List[i].Ended)
                List[i] = List[i] with { Ended = true };
        }
    }

    int IndexOfLive(int finger)
    {
        for (var i = 0; i < List.Count; i++)
        {
            if (List[i].FingerId == finger && !List[i].Ended)
                return i;
        }
        return -1;
    }
}
