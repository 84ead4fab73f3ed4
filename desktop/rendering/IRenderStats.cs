namespace Skyramp.Desktop;

/// <summary>What a renderer can tell about its last frame, for the tour's cost table.</summary>
public interface IRenderStats
{
    /// <summary>Triangles submitted in the last frame, after culling.</summary>
    int Triangles { get; }
}
