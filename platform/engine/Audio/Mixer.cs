/*
 * Mixes a fixed set of voices into stereo chunks. Start claims a voice, Stop only marks voices as
 * stopping, and Run has each busy voice add itself to the chunk before the sum is limited and
 * written. A voice is free while its Source is null. The limiter's gain carries over from one
 * chunk to the next, so the volume does not jump between them.
 */
using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>Sums the stage's sounds into the host's output once a frame.</summary>
sealed class Mixer
{
    const int VoiceCount = 32;
    const int ChunkFrames = 1024;
    const float Ceiling = 0.97f;
    /// <summary>
    /// The share of the gap to full volume that closes with each sample frame; after 0.15 seconds
    /// about 37% of the gap remains.
    /// </summary>
    const float Recovery = 1 / (0.15f * Sound.Rate);

    readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Vector2[] _chunk = new Vector2[ChunkFrames];
    float _limit = 1;

    public void Start(SoundSource source, Sound sound, bool isOneShot) => SpareVoice()?.Start(source, sound, isOneShot);

    public void Stop(SoundSource source, bool oneShotsToo)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && (oneShotsToo || !voice.IsOneShot)) voice.IsStopping = true;
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source && !voice.IsStopping) return true;
        return false;
    }

    public void Run(IAudioOutput? output, float seconds)
    {
        if (output is null)
        {
            // Time passes for the voices even without an output.
            foreach (var voice in _voices)
                if (voice.Source is not null) voice.Skip(seconds * Sound.Rate);
            return;
        }
        // A request for 2500 frames is written as 1024, 1024 and 452.
        for (var wanted = output.FramesWanted; wanted > 0; wanted -= ChunkFrames)
        {
            var mix = _chunk.AsSpan(0, Math.Min(wanted, ChunkFrames));
            mix.Clear();
            foreach (var voice in _voices)
                if (voice.Source is not null) voice.AddTo(mix);
            Limit(mix);
            output.Write(MemoryMarshal.Cast<Vector2, float>(mix));
        }
    }

    /// <summary>A free voice, or else the one-shot that is nearest its end.</summary>
    Voice? SpareVoice()
    {
        Voice? spare = null;
        foreach (var voice in _voices)
        {
            if (voice.Source is null) return voice;
            if (voice.IsOneShot && (spare is null || voice.FramesLeft < spare.FramesLeft)) spare = voice;
        }
        // Null if every voice is busy with something other than a one-shot; Start then drops the
        // new sound.
        return spare;
    }

    // Turns everything down at once when sounds pile up, and back up slowly.
    void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit += (1 - _limit) * Recovery;
            // A peak of 1.94 at full gain sets the gain to 0.5, which puts the frame exactly at
            // the ceiling. Both channels share it, which keeps their balance.
            if (peak * _limit > Ceiling) _limit = Ceiling / peak;
            frame *= _limit;
        }
    }
}
