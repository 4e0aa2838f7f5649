using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The machine's audio device through raylib: one stream that raylib's device thread fills from our mixer,
    /// so sound plays on while the window rests and no frame has to feed it. The device is opened off the
    /// frame thread after the first frame, and sounds asked for before it is ready are not kept (a loop is,
    /// and starts with it). Without a device the game plays silently, said once in the log; a device without a
    /// clock is kept to real time by <see cref="RealTimePacer"/>.
    /// </summary>
    public sealed class RaylibAudio : IAudioOutput, IDisposable
    {
        public const string NoDeviceLine = "No audio device: the game plays silently";
        public const string OpenLine = "Audio device open";
        private const int OutputRate = 22050;

        private static SoundMixer? mixer;
        private static readonly RealTimePacer pacer = new(OutputRate);

        private readonly SoundMixer pending = new(OutputRate);
        private Task<bool>? opening;
        private AudioStream stream;
        private volatile bool ready;

        /// <summary>Opens the device on a thread of its own; the frame thread goes on meanwhile.</summary>
        public void Open()
        {
            opening ??= StartUpWork.Run(OpenDevice);
        }

        private bool OpenDevice()
        {
            try
            {
                return OpenStream();
            }
            catch (Exception error)
            {
                // A device that fails as it opens leaves the game silent, never stopped.
                Log.Write($"{NoDeviceLine} ({error.GetType().Name}: {error.Message})");
                return false;
            }
        }

        private unsafe bool OpenStream()
        {
            RaylibApi.InitAudioDevice();
            if (!RaylibApi.IsAudioDeviceReady())
            {
                Log.Write(NoDeviceLine);
                return false;
            }
            mixer = pending;
            stream = RaylibApi.LoadAudioStream(OutputRate, 16, 1);
            RaylibApi.SetAudioStreamCallback(stream, &Fill);
            RaylibApi.PlayAudioStream(stream);
            ready = true;
            Log.Write(OpenLine);
            return true;
        }

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        private static unsafe void Fill(void* buffer, uint frames)
        {
            var samples = new Span<short>(buffer, (int)frames);
            if (mixer is { } current)
            {
                current.Fill(samples);
            }
            else
            {
                samples.Clear();
            }
            pacer.Mixed(samples.Length);
        }

        public void PlayOnce(SoundClip clip, float volume)
        {
            if (ready)
            {
                pending.PlayOnce(clip, volume);
            }
        }

        public void PlayLoop(int channel, SoundClip? clip, float volume) => pending.PlayLoop(channel, clip, volume);

        public void SetLoopVolume(int channel, float volume) => pending.SetLoopVolume(channel, volume);

        public void Dispose()
        {
            // A device still opening is waited for a moment; one that never answers is left to the process's end.
            if (opening == null || !opening.Wait(TimeSpan.FromSeconds(2)) || !opening.Result)
            {
                return;
            }
            ready = false;
            RaylibApi.StopAudioStream(stream);
            RaylibApi.UnloadAudioStream(stream);
            mixer = null;
            RaylibApi.CloseAudioDevice();
        }
    }
}
