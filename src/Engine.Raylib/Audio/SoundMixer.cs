/*
 * Sums the playing clips into 16-bit samples at one output rate. PlayOnce, PlayLoop and
 * SetLoopVolume change the set of voices, and Fill asks each voice for one value per output
 * sample. A voice keeps its own place in its clip and resamples as it goes. Voices are reached
 * only under the one lock, so a change lands between two buffers, never inside one.
 */
using System;
using System.Collections.Generic;

namespace Engine.Raylib
{
    /// <summary>
    /// Mixes what plays into the device's buffer, on the device's own thread: the loop channels and up to
    /// <see cref="MaxShots"/> one-shots at once (a new one ends the oldest). The frame thread changes what
    /// plays under the same lock; neither waits long for the other.
    /// </summary>
    internal sealed class SoundMixer
    {
        public const int MaxShots = 8;

        private readonly object gate = new();
        private readonly Voice?[] loops = new Voice?[Audio.Channels];
        private readonly List<Voice> shots = new();
        private readonly int outputRate;

        public SoundMixer(int outputRate)
        {
            this.outputRate = outputRate;
        }

        public void PlayOnce(SoundClip clip, float volume)
        {
            lock (gate)
            {
                if (shots.Count == MaxShots)
                {
                    shots.RemoveAt(0);
                }
                shots.Add(new Voice(clip, (double)clip.SampleRate / outputRate, volume));
            }
        }

        public void PlayLoop(int channel, SoundClip? clip, float volume)
        {
            lock (gate)
            {
                // A new voice starts at the clip's first sample, so asking again for the clip
                // already looping restarts it; null silences the channel.
                loops[channel] = clip == null ? null : new Voice(clip, (double)clip.SampleRate / outputRate, volume);
            }
        }

        public void SetLoopVolume(int channel, float volume)
        {
            lock (gate)
            {
                // On a silent channel the volume is dropped, not kept for the next loop.
                if (loops[channel] is { } loop)
                {
                    loop.Volume = volume;
                }
            }
        }

        public void Fill(Span<short> buffer)
        {
            lock (gate)
            {
                for (var i = 0; i < buffer.Length; i++)
                {
                    var sum = 0f;
                    foreach (var loop in loops)
                    {
                        if (loop != null)
                        {
                            sum += loop.Next(repeat: true);
                        }
                    }
                    foreach (var shot in shots)
                    {
                        sum += shot.Next(repeat: false);
                    }
                    // Voices are added without scaling, so loud ones together can pass the 16-bit
                    // range: a sum of 40000 is held at 32767.
                    buffer[i] = (short)Math.Clamp(sum, short.MinValue, short.MaxValue);
                }
                // Until this runs, a shot that ended inside the buffer adds zeros.
                shots.RemoveAll(shot => shot.Ended);
            }
        }

        private sealed class Voice
        {
            private readonly short[] samples;
            /// <summary>
            /// Clip samples passed per output sample: a 44100 Hz clip at 22050 Hz output steps by
            /// 2, an 11025 Hz one by 0.5, giving each sample twice.
            /// </summary>
            private readonly double step;
            private double position;

            public Voice(SoundClip clip, double step, float volume)
            {
                samples = clip.Samples;
                this.step = step;
                Volume = volume;
            }

            public float Volume { get; set; }

            public bool Ended => position >= samples.Length;

            public float Next(bool repeat)
            {
                // An empty clip has no sample to read, even when looped.
                if (samples.Length == 0 || (!repeat && Ended))
                {
                    return 0;
                }
                if (position >= samples.Length)
                {
                    // Subtracting the length, not resetting to zero, keeps the overshoot so the
                    // loop holds its pitch: with 3 samples and step 2, position 4 becomes 1.
                    position -= samples.Length;
                }
                var sample = samples[(int)position] * Volume;
                position += step;
                return sample;
            }
        }
    }
}
