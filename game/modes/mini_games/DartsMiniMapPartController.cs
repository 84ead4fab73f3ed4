using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>One sector of the darts mini map: an image per ring of the sector.</summary>
public sealed class DartsMiniMapPartController : Component
{
    public Image[] _parts = [];

    /// <summary>Colours ring image <paramref name="index"/>; an index the sector lacks is logged and ignored.</summary>
    public void SetColorToPart(int index, Rgba color)
    {
        if ((uint)index >= (uint)_parts.Length)
        {
            Log.Error("Darts mini map part has no ring image " + index);
            return;
        }
        _parts[index].Color = color;
    }
}
