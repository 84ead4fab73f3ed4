/*
 * Declares loading of bundles, addressable assets and streaming files, joined by IRemote. Loads
 * return nothing: the result or failure is reported through callbacks, either of which may be
 * null.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

public interface IRemoteBundles
{
    void ResolveBundle(string bundleTag, string bundleURL, Action<AssetBundle>? onSuccess, Action? onError);
    void ReleaseBundle(string bundleTag, bool unloadAllObjects);
}

public interface IRemoteAddressableAssets
{
    /// <summary>
    /// Limited to reference types, unlike ResolveStreamingJSON, which also accepts structs.
    /// </summary>
    void ResolveAddressable<T>(string addressablePath, Action<T>? onSuccess, Action? onError) where T : class;
    void ReleaseAddressable(string addressablePath);
}

public interface IRemoteStreaming
{
    void ResolveStreamingAudioClip(string relativePath, Action<StreamingAudioClipData>? onSuccess, Action? onError);
    /// <summary>The file as lines of text.</summary>
    void ResolveStreamingText(string relativePath, Action<string[]>? onSuccess, Action? onError);
    /// <summary>
    /// Delivers bytes rather than a texture, so the caller has to build the image itself.
    /// </summary>
    void ResolveStreamingTexture2D(string relativePath, Action<byte[]>? onSuccess, Action? onError);
    void ResolveStreamingSprite(string relativePath, Action<byte[]>? onSuccess, Action? onError);
    void ResolveStreamingJSON<T>(string relativePath, Action<T>? onSuccess, Action? onError);
}

public interface IRemote : IRemoteBundles, IRemoteAddressableAssets, IRemoteStreaming
{
}
