using System.Collections.Generic;

namespace Engine
{
    /// <summary>The headless host's audio: it plays nothing and keeps what it was asked to play, for tests to read.</summary>
    public sealed class RecordingAudio : IAudioOutput
    {
        private readonly (string? Name, float Volume)[] loops = new (string?, float)[Audio.Channels];

        /// <summary>Every one-shot played, by its asset path, in order.</summary>
        public List<string> Played { get; } = new();

        /// <summary>The sound repeating on the channel and its volume; none when the channel is silent.</summary>
        public (string? Name, float Volume) LoopOn(int channel) => loops[channel];

        public void PlayOnce(SoundClip clip, float volume) => Played.Add(clip.Name);

        public void PlayLoop(int channel, SoundClip? clip, float volume) => loops[channel] = (clip?.Name, volume);

        public void SetLoopVolume(int channel, float volume) => loops[channel] = (loops[channel].Name, volume);
    }
}
