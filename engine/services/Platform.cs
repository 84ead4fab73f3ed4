namespace Skyramp.Engine;

/// <summary>Facts about the machine and the way the game was started.</summary>
public static class Platform
{
    static GameOptions? Options => GameRuntime.Current?.Options;

    public static bool IsMobile => Options?.IsMobile ?? false;
    public static bool IsEditor => Options?.IsEditor ?? false;
    public static string DataDir => Options?.DataDir ?? "";
    public static string SystemLanguage => Options?.SystemLanguage ?? "en";
    public static string DeviceModel => Options?.DeviceModel ?? "";

    public static string? LaunchScene => Options?.LaunchScene;
    public static int LaunchLevel => Options?.LaunchLevel ?? 0;

    /// <summary>True while the window has the keyboard focus.</summary>
    public static bool IsFocused => GameRuntime.Current?.IsFocused ?? true;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit()
    {
        if (GameRuntime.Current is { } runtime)
            runtime.QuitRequested = true;
    }
}
