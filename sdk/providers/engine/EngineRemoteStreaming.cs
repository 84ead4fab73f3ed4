/*
 * Reads audio files from the streaming folder in coroutines and keeps their encoded bytes in a
 * dictionary by relative path. ResolveStreamingAudioClip answers from the dictionary or adds an
 * entry and starts Load, which checks the path and format, reads the file, and then fills the
 * entry or removes it. An entry whose audioClip is null is still loading. Loaded clips stay in
 * memory as long as this object keeps them, since only a failed load removes an entry.
 */
using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// Files shipped beside the game. A path is relative to the streaming folder and may not leave it. Only audio
/// clips are served; the other kinds are not used by the game and never call back.
/// </summary>
public class EngineRemoteStreaming : IRemoteStreaming
{
    sealed class StreamingAudioClip
    {
        public required string filePath;
        public Routine? routine;
        public StreamingAudioClipData? audioClip;
    }

    readonly IEventAggregator eventAggregator;
    readonly IEventDispatcher eventDispatcher;
    readonly Dictionary<string, StreamingAudioClip> audioClipDictionary = [];

    public EngineRemoteStreaming(IEventAggregator eventAggregator, IEventDispatcher eventDispatcher)
    {
        this.eventAggregator = eventAggregator;
        this.eventDispatcher = eventDispatcher;
    }

    public void ResolveStreamingAudioClip(string relativePath, Action<StreamingAudioClipData>? onSuccess, Action? onError)
    {
        // The key is the path exactly as given, so two spellings of one file make two entries and
        // two reads.
        if (audioClipDictionary.TryGetValue(relativePath, out var buffered))
        {
            if (buffered.audioClip is { } clip)
            {
                Message("Return existing AudioClip " + relativePath + " from buffer.");
                onSuccess?.Invoke(clip);
            }
            else
            {
                // A repeated request during loading is logged and gets no callback.
                Error("AudioClip " + relativePath + " is in progress of loading.");
            }
            return;
        }
        var entry = new StreamingAudioClip { filePath = relativePath };
        // Must be stored before the coroutine starts, as Load removes the entry by this key when
        // it fails.
        audioClipDictionary[relativePath] = entry;
        entry.routine = eventDispatcher.StartCoroutine(Load(entry, onSuccess, onError));
    }

    IEnumerator Load(StreamingAudioClip entry, Action<StreamingAudioClipData>? onSuccess, Action? onError)
    {
        Message("Loading AudioClip " + entry.filePath + ".");
        // Judged by the file extension alone, not by the content: "intro.OGG" counts as OGGVORBIS.
        var type = StreamingExtensions.DetermineAudioType(entry.filePath);
        string? failure = null;
        Task<byte[]>? read = null;
        // The path is checked first, so nothing outside the streaming folder is read, and a bad
        // path is reported as such even when its format is unknown too. An unknown format is
        // refused without opening the file.
        if (!StreamingFiles.TryResolve(entry.filePath, out var fullPath))
            failure = "a path outside the streaming files";
        else if (type == AudioType.UNKNOWN)
            failure = "an unknown audio format";
        else
            read = File.ReadAllBytesAsync(fullPath);
        // Stays null when a check above refused the request, and then there is nothing to wait
        // for.
        if (read != null)
        {
            yield return Wait.Until(() => read.IsCompleted);
            // A read whose task fails is reported with the exception's own message.
            if (read.Exception?.InnerException is { } e)
                failure = e.Message;
        }
        // The three kinds of failure meet here. For example, "music/intro.flac" logs "AudioClip
        // music/intro.flac returned an unknown audio format." The entry is removed before onError,
        // so the callback may try again.
        if (failure != null)
        {
            audioClipDictionary.Remove(entry.filePath);
            Error(string.Format(null, "AudioClip {0} returned {1}.", entry.filePath, failure));
            onError?.Invoke();
            yield break;
        }
        // The read has completed here, so Result returns without blocking. The clip is stored
        // before onSuccess, so a request from the callback finds it.
        entry.audioClip = new StreamingAudioClipData(entry.filePath, type, read!.Result);
        Message("AudioClip " + entry.filePath + " loaded successfully.");
        onSuccess?.Invoke(entry.audioClip);
    }

    public void ResolveStreamingText(string relativePath, Action<string[]>? onSuccess, Action? onError) { }

    public void ResolveStreamingTexture2D(string relativePath, Action<byte[]>? onSuccess, Action? onError) { }

    public void ResolveStreamingSprite(string relativePath, Action<byte[]>? onSuccess, Action? onError) { }

    public void ResolveStreamingJSON<T>(string relativePath, Action<T>? onSuccess, Action? onError) { }

    void Message(string text) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, text));

    void Error(string text) => eventAggregator.Publish(LoggerSharedEvent.CreateError(this, text));
}
