using System;
using System.Collections.Generic;
using System.IO;

namespace Engine
{
    /// <summary>
    /// The game's sound: one-shots and loops by asset path ("Sounds/click" plays Sounds/click.wav), at the
    /// player's volume, or not at all while muted. Each sound is read when first played and kept; a sound that
    /// is missing or cannot be read is said once in the log and then skipped, so the game plays on without it.
    /// Loops are remembered while muted, so unmuting brings the place's sound back.
    /// </summary>
    public static class Audio
    {
        public const int Channels = 2;
        private const int MaxSoundBytes = 8 * 1024 * 1024;

        private static readonly Dictionary<string, SoundClip?> clips = new();
        private static readonly string?[] loops = new string?[Channels];
        private static readonly float[] loopLevels = new float[Channels];
        private static IAudioOutput output = SilentAudio.Instance;
        private static float volume = 1;
        private static bool muted;

        /// <summary>What every pressed button plays; none for silence.</summary>
        public static string? ClickSound { get; set; }

        /// <summary>The player's volume, 0 to 1.</summary>
        public static float Volume
        {
            get => volume;
            set
            {
                volume = Math.Clamp(value, 0, 1);
                UpdateLoopVolumes();
            }
        }

        public static bool Muted
        {
            get => muted;
            set
            {
                muted = value;
                UpdateLoopVolumes();
            }
        }

        private static float Level => muted ? 0 : volume;

        /// <summary>Sends the sounds to the output from now on; a host gives its own as its loop starts.</summary>
        public static void Use(IAudioOutput audio)
        {
            output = audio;
            clips.Clear();
            Array.Clear(loops);
            ClickSound = null;
            volume = 1;
            muted = false;
        }

        public static void Play(string path, float level = 1)
        {
            if (muted || volume <= 0 || Load(path) is not { } clip)
            {
                return;
            }
            output.PlayOnce(clip, level * volume);
        }

        public static void PlayClick()
        {
            if (ClickSound is { } click)
            {
                Play(click, 0.6f);
            }
        }

        /// <summary>Repeats the sound on the channel until another replaces it; none, or the same sound again, changes nothing but that.</summary>
        public static void Loop(int channel, string? path, float level = 1)
        {
            if (loops[channel] == path && loopLevels[channel] == level)
            {
                return;
            }
            loops[channel] = path;
            loopLevels[channel] = level;
            var clip = path == null ? null : Load(path);
            output.PlayLoop(channel, clip, level * Level);
        }

        public static string? LoopOn(int channel) => loops[channel];

        private static void UpdateLoopVolumes()
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                output.SetLoopVolume(channel, loopLevels[channel] * Level);
            }
        }

        private static SoundClip? Load(string path)
        {
            if (clips.TryGetValue(path, out var known))
            {
                return known;
            }
            SoundClip? clip = null;
            try
            {
                clip = WaveReader.Read(path, BoundedFile.ReadAllBytes(Assets.FilePath(path, ".wav"), MaxSoundBytes));
            }
            catch (Exception error) when (error is AssetException or IOException or UnauthorizedAccessException)
            {
                Log.Write($"Sound {path} skipped: {error.Message}");
            }
            clips[path] = clip;
            return clip;
        }
    }
}
