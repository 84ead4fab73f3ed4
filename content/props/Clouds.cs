/*
 * Adds a cloud to the caller's mesh as a row of overlapping lumpy spheres along x, flattened by a
 * pushed scale that is popped before returning.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Puffy clouds: a flattened cluster of lumpy spheres.</summary>
static class Clouds
{
    public static void Puff(MeshBuilder b, Vector3 at, float size, GameRandom random)
    {
        b.Color = NoonPalette.Cloud;
        b.Push(at, scale: new Vector3(1f, 0.55f, 0.8f));
        var blobs = random.Range(3, 6);
        for (var i = 0; i < blobs; i++)
        {
            // Runs from -0.5 to 0.5 along the row, so the end spheres keep only 0.6 of their drawn
            // radius.
            var t = blobs == 1 ? 0 : (float)i / (blobs - 1) - 0.5f;
            var r = size * random.Range(0.35f, 0.55f) * (1f - MathF.Abs(t) * 0.8f);
            var offset = new Vector3(t * size * 1.6f, random.Range(0f, 0.3f) * size, random.Range(-0.2f, 0.2f) * size);
            b.Icosphere(offset, r, 1, 0.1f, random);
        }
        b.Pop();
    }
}
