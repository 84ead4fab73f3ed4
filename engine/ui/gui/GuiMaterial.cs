namespace Skyramp.Engine;

/// <summary>
/// How <see cref="Gui.DrawTexture"/> draws: a tint and named float properties. The built-in shader reads one,
/// <see cref="RotationAngle"/> ("_RotationAngle", degrees clockwise about the centre).
/// </summary>
public sealed class GuiMaterial
{
    public const string RotationAngle = "_RotationAngle";

    readonly Dictionary<string, float> _floats = [];

    public Rgba Tint { get; set; } = Rgba.White;

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public bool HasFloat(string name) => _floats.ContainsKey(name);
}
