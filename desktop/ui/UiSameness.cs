namespace Skyramp.Desktop;

/// <summary>What a UI frame drew, per quad: its texture and version, and the GL texture it was drawn from.</summary>
public readonly record struct QuadKey(int Texture, int Version, uint Handle);

/// <summary>
/// Tells whether a frame's UI lays out exactly as the one before: the same vertices, from the same textures at the
/// same versions and places, on a screen of the same size. Keeps a copy of the last frame's to compare with.
/// </summary>
public sealed class UiSameness
{
    float[] _vertices = new float[1024];
    QuadKey[] _keys = new QuadKey[64];
    int _floats = -1, _quads, _width, _height;

    /// <summary>Frames in a row, up to the last noted, that laid out the same as the one before.</summary>
    public int SameFrames { get; private set; }

    /// <summary>Notes this frame's layout; true when it is the same as the last.</summary>
    public bool Note(ReadOnlySpan<float> vertices, ReadOnlySpan<QuadKey> keys, int width, int height)
    {
        if (vertices.Length == _floats && keys.Length == _quads && width == _width && height == _height
            && vertices.SequenceEqual(_vertices.AsSpan(0, _floats)) && keys.SequenceEqual(_keys.AsSpan(0, _quads)))
        {
            SameFrames++;
            return true;
        }
        SameFrames = 0;
        if (_vertices.Length < vertices.Length)
            _vertices = new float[vertices.Length * 2];
        if (_keys.Length < keys.Length)
            _keys = new QuadKey[keys.Length * 2];
        vertices.CopyTo(_vertices);
        keys.CopyTo(_keys);
        (_floats, _quads, _width, _height) = (vertices.Length, keys.Length, width, height);
        return false;
    }
}
