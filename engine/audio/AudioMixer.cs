using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Mixes the scene's audio sources. <see cref="Run"/> (end of every frame) moves each playing clip on by the game
/// clock, so playing states hold without a device; <see cref="Mix"/> renders interleaved stereo at
/// <see cref="AudioClip.SampleRate"/> for the host, on the game thread. Neither allocates once its voices are pooled.
/// </summary>
public sealed partial class AudioMixer : IFrameSystem
{
    /// <summary>Largest gain change per output frame: full scale in 5 ms, quick enough for attacks, slow enough not to click.</summary>
    const float GainRamp = 1f / 240f;

    /// <summary>How much quieter the far ear hears a source that is fully to one side.</summary>
    const float SideCut = 0.5f;

    /// <summary>Frames after which a stopped voice is let go even if no output has faded it (no device, or a stalled host).</summary>
    const int StoppedFrames = 8;

    readonly List<Voice> _voices = [];
    readonly Stack<Voice> _free = new();
    readonly List<AudioListenerTarget> _listeners = [];
    readonly SoftLimiter _limiter = new();
    float _masterGain;
    bool _hasEar;
    Vector3 _ear;
    Vector3 _earRight;

    /// <summary>Clips held by the mixer: playing, paused, or fading out after a stop.</summary>
    public int ActiveVoices => _voices.Count;

    internal AudioListenerTarget? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    public void Run()
    {
        var frame = Time.FrameCount;
        var seconds = Time.DeltaTime;
        var paused = AudioListener.Holds;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Owner.Destroyed)
                voice.Stop(frame);
            // A clip started this frame begins at 0: the frame's time passed before it was asked for.
            if (voice.State == VoiceState.Playing && !paused && voice.StartFrame != frame)
                voice.Advance(seconds * voice.Owner.Pitch, frame);
            if (voice.State == VoiceState.Stopped && (voice.Silent || frame - voice.StopFrame > StoppedFrames))
                Release(i);
        }
    }

    /// <summary>Renders the next <c>output.Length / 2</c> stereo frames, interleaved left, right.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = output.Length / 2;
        if (frames == 0)
            return;
        var listener = Listener;
        _hasEar = listener != null;
        if (listener != null)
        {
            _ear = listener.Transform.Position;
            _earRight = listener.Transform.Right;
        }
        var paused = AudioListener.Holds;
        foreach (var voice in _voices)
            Render(voice, output, frames, paused);
        var master = AudioListener.HeardVolume;
        for (var f = 0; f < frames; f++)
        {
            _masterGain = Approach(_masterGain, master);
            var left = output[2 * f] * _masterGain;
            var right = output[2 * f + 1] * _masterGain;
            _limiter.Process(ref left, ref right);
            output[2 * f] = left;
            output[2 * f + 1] = right;
        }
    }

    internal Voice StartVoice(AudioSource owner, AudioClip clip, bool oneShot, float volumeScale)
    {
        var voice = _free.Count > 0 ? _free.Pop() : new Voice();
        voice.Start(owner, clip, oneShot, volumeScale, Time.FrameCount);
        _voices.Add(voice);
        return voice;
    }

    internal void StopVoice(Voice voice) => voice.Stop(Time.FrameCount);

    internal void StopVoices(AudioSource owner)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner == owner)
                voice.Stop(Time.FrameCount);
        }
    }

    internal void SetPaused(AudioSource owner, bool paused)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner != owner || voice.State == VoiceState.Stopped)
                continue;
            voice.State = paused ? VoiceState.Paused : VoiceState.Playing;
        }
    }

    internal void AddListener(AudioListenerTarget target)
    {
        _listeners.Remove(target);
        _listeners.Add(target);
    }

    internal void RemoveListener(AudioListenerTarget target) => _listeners.Remove(target);

    void Release(int index)
    {
        var voice = _voices[index];
        _voices[index] = _voices[^1];
        _voices.RemoveAt(_voices.Count - 1);
        voice.Owner.Released(voice);
        voice.Owner = null!;
        voice.Clip = null!;
        _free.Push(voice);
    }

    void Render(Voice voice, Span<float> output, int frames, bool paused)
    {
        var source = voice.Owner;
        var clip = voice.Clip;
        var length = clip.Frames;
        var running = voice.State == VoiceState.Playing && !paused;
        if (length == 0 || (!running && voice.Silent))
            return;
        float targetLeft = 0f, targetRight = 0f;
        if (running && !source.Mute)
        {
            var gain = source.Volume * voice.VolumeScale;
            SpatialGains(source, out var left, out var right);
            targetLeft = gain * left;
            targetRight = gain * right;
        }
        double step = source.Pitch;
        var loops = voice.Loops;
        var cursor = voice.Cursor;
        if (targetLeft == 0f && targetRight == 0f && voice.Silent)
        {
            // Unheard but playing: keep its place so that unmuting picks up where it would be.
            cursor += step * frames;
            voice.Cursor = loops ? cursor % length : Math.Min(cursor, length);
            return;
        }
        var data = clip.Data;
        var stereo = clip.Channels == 2;
        float gainLeft = voice.GainLeft, gainRight = voice.GainRight;
        for (var f = 0; f < frames; f++)
        {
            if (cursor >= length)
            {
                if (!loops)
                {
                    gainLeft = gainRight = 0f;
                    break;
                }
                cursor %= length;
            }
            var i = (int)cursor;
            var t = (float)(cursor - i);
            var j = i + 1 < length ? i + 1 : loops ? 0 : i;
            float left, right;
            if (stereo)
            {
                left = data[2 * i] + (data[2 * j] - data[2 * i]) * t;
                right = data[2 * i + 1] + (data[2 * j + 1] - data[2 * i + 1]) * t;
            }
            else
            {
                left = right = data[i] + (data[j] - data[i]) * t;
            }
            gainLeft = Approach(gainLeft, targetLeft);
            gainRight = Approach(gainRight, targetRight);
            output[2 * f] += left * gainLeft;
            output[2 * f + 1] += right * gainRight;
            cursor += step;
        }
        voice.Cursor = cursor;
        voice.GainLeft = gainLeft;
        voice.GainRight = gainRight;
    }

    /// <summary>Per-ear gains of a source: distance fade (min / distance, held past the max) and a gentle pan.</summary>
    void SpatialGains(AudioSource source, out float left, out float right)
    {
        left = right = 1f;
        var blend = source.SpatialBlend;
        if (blend <= 0f || !_hasEar)
            return;
        var offset = source.Transform.Position - _ear;
        var distance = offset.Length();
        var min = source.MinDistance;
        var fade = min / Math.Clamp(distance, min, Math.Max(min, source.MaxDistance));
        var pan = distance > 1e-4f ? Vector3.Dot(offset, _earRight) / distance : 0f;
        var spatialLeft = fade * (1f - SideCut * Math.Max(0f, pan));
        var spatialRight = fade * (1f - SideCut * Math.Max(0f, -pan));
        left = 1f + (spatialLeft - 1f) * blend;
        right = 1f + (spatialRight - 1f) * blend;
    }

    static float Approach(float value, float target)
    {
        var delta = target - value;
        return MathF.Abs(delta) <= GainRamp ? target : value + MathF.CopySign(GainRamp, delta);
    }
}
