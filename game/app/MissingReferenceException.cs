namespace Skyramp.Game.App;

/// <summary>Something the code expected in the loaded scenes is not there.</summary>
public sealed class MissingReferenceException(string message) : Exception(message);
