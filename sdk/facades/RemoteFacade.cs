/*
 * Joins asset bundles, streaming files and addressable assets behind one IRemote. Results come
 * back through the optional callbacks, which are handed on untouched, nulls included, so their
 * timing is up to the service behind. Bundles and addressables also have a release call, which
 * takes the same tag or path as the resolve call; streaming files have none.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

public class RemoteFacade : IRemote
{
    readonly IRemoteBundles remoteBundles;
    readonly IRemoteStreaming remoteStreaming;
    readonly IRemoteAddressableAssets remoteAddressableAssets;

    public RemoteFacade(IRemoteBundles remoteBundles, IRemoteStreaming remoteStreaming, IRemoteAddressableAssets remoteAddressableAssets)
    {
        this.remoteBundles = remoteBundles;
        this.remoteStreaming = remoteStreaming;
        this.remoteAddressableAssets = remoteAddressableAssets;
    }

    /// <summary>
    /// The tag is the name used for release later; the URL is needed only here.
    /// </summary>
    public void ResolveBundle(string bundleTag, string bundleURL, Action<AssetBundle>? onSuccess, Action? onError) =>
        remoteBundles.ResolveBundle(bundleTag, bundleURL, onSuccess, onError);

    public void ReleaseBundle(string bundleTag, bool unloadAllObjects) => remoteBundles.ReleaseBundle(bundleTag, unloadAllObjects);

    /// <summary>
    /// T is inferred from the declared type of onSuccess, so forwarding works even when the
    /// callback is null. The class constraint has to match the one in IRemoteAddressableAssets.
    /// </summary>
    public void ResolveAddressable<T>(string addressablePath, Action<T>? onSuccess, Action? onError) where T : class =>
        remoteAddressableAssets.ResolveAddressable(addressablePath, onSuccess, onError);

    public void ReleaseAddressable(string addressablePath) => remoteAddressableAssets.ReleaseAddressable(addressablePath);

    public void ResolveStreamingAudioClip(string relativePath, Action<StreamingAudioClipData>? onSuccess, Action? onError) =>
        remoteStreaming.ResolveStreamingAudioClip(relativePath, onSuccess, onError);

    public void ResolveStreamingText(string relativePath, Action<string[]>? onSuccess, Action? onError) =>
        remoteStreaming.ResolveStreamingText(relativePath, onSuccess, onError);

    public void ResolveStreamingTexture2D(string relativePath, Action<byte[]>? onSuccess, Action? onError) =>
        remoteStreaming.ResolveStreamingTexture2D(relativePath, onSuccess, onError);

    /// <summary>
    /// Has the same signature as the texture call and also delivers bytes, so the compiler will not
    /// notice if the two are swapped.
    /// </summary>
    public void ResolveStreamingSprite(string relativePath, Action<byte[]>? onSuccess, Action? onError) =>
        remoteStreaming.ResolveStreamingSprite(relativePath, onSuccess, onError);

    public void ResolveStreamingJSON<T>(string relativePath, Action<T>? onSuccess, Action? onError) =>
        remoteStreaming.ResolveStreamingJSON(relativePath, onSuccess, onError);
}
