/*
 * Drops messages, warnings and errors in empty bodies, whether the source is a text or an object,
 * so nothing passed here is kept.
 */
namespace Skyramp.Sdk;

/// <summary>The silent logger, for platforms whose profile chooses none.</summary>
public class DecoyLogger : ILogger
{
    public void Message(string source, string message) { }
    public void Message(object sourceObject, string message) { }
    public void Warning(string source, string message) { }
    public void Warning(object sourceObject, string message) { }
    public void Error(string source, string message) { }
    public void Error(object sourceObject, string message) { }
}
