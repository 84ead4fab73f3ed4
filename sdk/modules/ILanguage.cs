/*
 * Describes the current language, which callers may read and change.
 */
namespace Skyramp.Sdk;

public interface ILanguageState
{
    LanguageType Current { get; set; }
}

public interface ILanguage : ILanguageState
{
}
