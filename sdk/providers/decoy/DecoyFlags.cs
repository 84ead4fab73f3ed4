namespace Skyramp.Sdk;

/// <summary>No remote flags on this platform: every getter answers the caller's default.</summary>
public class DecoyFlags : IFlags
{
    public bool GetBool(string key, bool defaultValue) => defaultValue;
    public int GetInt(string key, int defaultValue) => defaultValue;
    public float GetFloat(string key, float defaultValue) => defaultValue;
    public string GetString(string key, string defaultValue) => defaultValue;
    public bool HasKey(string key) => false;
}
