/*
 * Loads asset bundles in coroutines and keeps them in a dictionary by tag. An entry without an
 * assetBundle is still loading, one with it is ready, and a missing entry means the tag was never
 * loaded, failed or was released. ResolveBundle adds the entry and starts Load, which either fills
 * it or removes it; ReleaseBundle unloads and removes a ready one. Progress and errors are
 * published as log events, and results go to the caller's callbacks.
 */
using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Content bundles read from local files and kept by tag until released. A bundle is data and is never run.</summary>
public class EngineRemoteBundles : IRemoteBundles
{
    sealed class Bundle
    {
        public required string bundleTag;
        public Routine? bundleCoroutine;
        public Task<AssetBundle>? operation;
        public AssetBundle? assetBundle;
    }

    readonly IEventAggregator eventAggregator;
    readonly IEventDispatcher eventDispatcher;
    readonly Dictionary<string, Bundle> bundles = [];

    public EngineRemoteBundles(IEventAggregator eventAggregator, IEventDispatcher eventDispatcher)
    {
        this.eventAggregator = eventAggregator;
        this.eventDispatcher = eventDispatcher;
    }

    public void ResolveBundle(string bundleTag, string bundleURL, Action<AssetBundle>? onSuccess, Action? onError)
    {
        // The tag alone is the key: for a known tag the bundleURL is not looked at.
        if (bundles.TryGetValue(bundleTag, out var buffered))
        {
            if (buffered.assetBundle is { } loaded)
            {
                Message("Return existing bundle " + bundleTag + " from buffer.");
                onSuccess?.Invoke(loaded);
            }
            else
            {
                // While the tag is loading, a second request is only logged, and neither of its
                // callbacks is called.
                Error("Bundle " + bundleTag + " is in progress of loading.");
            }
            return;
        }
        Message("Start resolving bundle " + bundleTag + ".");
        var bundle = new Bundle { bundleTag = bundleTag };
        // The entry is stored before the coroutine starts, so that a repeated request finds it and
        // Load can remove it on failure.
        bundles[bundleTag] = bundle;
        bundle.bundleCoroutine = eventDispatcher.StartCoroutine(Load(bundle, bundleURL, onSuccess, onError));
    }

    IEnumerator Load(Bundle bundle, string bundleURL, Action<AssetBundle>? onSuccess, Action? onError)
    {
        Message("Loading bundle " + bundle.bundleTag + ".");
        string? failure;
        // Covers only exceptions thrown by the call itself; those raised during the load are read
        // from the task below. C# forbids a yield return inside a try block with a catch, so the
        // outcome is carried out in the failure variable.
        try
        {
            bundle.operation = AssetBundle.LoadAsync(bundleURL);
            failure = null;
        }
        catch (Exception e) when (e is NotSupportedException or ArgumentException)
        {
            failure = " returned protocol error.";
        }
        // Null here means that the call threw and failure is already set.
        if (bundle.operation != null)
        {
            yield return Wait.Until(() => bundle.operation.IsCompleted);
            // A task wraps its exception in an AggregateException, so the inner one decides the
            // text. The texts start with a space because they follow the tag directly: a missing
            // file for "levels" logs "Bundle levels returned connection error."
            failure = bundle.operation.Exception?.InnerException switch
            {
                null => null,
                NotSupportedException => " returned protocol error.",
                FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException => " returned connection error.",
                _ => " returned data processing error.",
            };
        }
        if (failure != null)
        {
            // Removed before the callback runs, so onError may request the same tag again at once.
            bundles.Remove(bundle.bundleTag);
            Error("Bundle " + bundle.bundleTag + failure);
            onError?.Invoke();
            yield break;
        }
        // Stored before onSuccess, so a request for this tag from inside the callback is served
        // from the dictionary.
        bundle.assetBundle = bundle.operation!.Result;
        Message("Bundle " + bundle.bundleTag + " loaded successfully.");
        onSuccess?.Invoke(bundle.assetBundle);
    }

    public void ReleaseBundle(string bundleTag, bool unloadAllObjects)
    {
        Message("Unload bundle " + bundleTag + ".");
        if (!bundles.TryGetValue(bundleTag, out var bundle))
        {
            Error("There is no bundle " + bundleTag + " in buffer.");
            return;
        }
        // A bundle that is still loading cannot be released: the entry stays, and Load goes on to
        // complete it.
        if (bundle.assetBundle == null)
        {
            Error("Bundle " + bundleTag + " is in progress of loading.");
            return;
        }
        bundle.assetBundle.Unload(unloadAllObjects);
        // After this the tag is unknown again, and the next ResolveBundle loads it anew.
        bundles.Remove(bundleTag);
    }

    void Message(string text) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, text));

    void Error(string text) => eventAggregator.Publish(LoggerSharedEvent.CreateError(this, text));
}
