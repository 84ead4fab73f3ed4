namespace Skyramp.Sdk;

/// <summary>Remote flags by key; every getter answers the caller's default when the flag is not set.</summary>
public interface IFlags
{
    bool GetBool(string key, bool defaultValue);
    int GetInt(string key, int defaultValue);
    float GetFloat(string key, float defaultValue);
    string GetString(string key, string defaultValue);
    bool HasKey(string key);
}
