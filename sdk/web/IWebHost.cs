namespace Skyramp.Sdk;

/// <summary>
/// The hosting web page, as the web modules ask it to do things. Every request is answered later, between frames,
/// through <see cref="JSCallbacks"/> as a bus record; only the loaded saves are read back directly.
/// </summary>
public interface IWebHost
{
    /// <summary>Answered with interstitial records: begin, then close or error.</summary>
    void ShowInterstitial();

    /// <summary>Answered with rewarded records: begin, success once the reward is earned, then close or error.</summary>
    void ShowRewarded();

    /// <summary>Asks the page to load the saved record of a container; answered with a resolve-saves record.</summary>
    void ResolveSaves(string containerName);

    /// <summary>The record text the page has loaded for a container: a JSON object, or nothing on a first run.</summary>
    string? ReadSaves(string containerName);

    /// <summary>Hands the whole record text to the page to keep; answered with a write-saves record.</summary>
    void WriteSaves(string containerName, string record);

    /// <summary>Tells the page that the game has loaded and can be played.</summary>
    void GameReady();
}
