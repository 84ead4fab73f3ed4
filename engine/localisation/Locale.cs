namespace Skyramp.Engine;

/// <summary>A language the game can show, by its lowercase code ("en", "ru", "tr") and its own name.</summary>
public sealed record Locale(string Code, string NativeName)
{
    public const string EnglishCode = "en";
}
