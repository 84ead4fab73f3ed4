using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Content.Bowling;

/// <summary>
/// The ten pins in their triangle, the head pin nearest the foul line and rows of two, three and four behind it,
/// numbered as bowlers number them: row by row, left to right.
/// </summary>
public static class BowlingDeck
{
    /// <summary>Metres between neighbouring pins' centres.</summary>
    public const float Spacing = 1.1f;

    /// <summary>Row (0 at the head pin) and place in the row (0 at the left) of pin <paramref name="index"/>.</summary>
    public static (int Row, int Place) RowAndPlace(int index)
    {
        var row = 0;
        while (index > row)
        {
            index -= row + 1;
            row++;
        }
        return (row, index);
    }

    /// <summary>Where pin <paramref name="index"/> stands on the deck, at its foot.</summary>
    public static Vector3 Foot(int index)
    {
        var (row, place) = RowAndPlace(index);
        return new Vector3((place - row * 0.5f) * Spacing, 0f, BowlingAlley.HeadPinZ + row * Spacing * 0.866f);
    }

    public static BowlingPinModel[] Place(Transform parent)
    {
        var models = new BowlingPinModel[10];
        for (var i = 0; i < models.Length; i++)
        {
            var (row, place) = RowAndPlace(i);
            var pin = Pin.Place($"Pin{i + 1}", Foot(i) + new Vector3(0f, Pin.Height * 0.5f, 0f), (ulong)(i + 1), parent);
            models[i] = new BowlingPinModel { Instance = pin, X = row, Y = place };
        }
        return models;
    }
}
