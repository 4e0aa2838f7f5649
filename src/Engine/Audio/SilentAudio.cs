namespace Engine
{
    /// <summary>The output of a machine without an audio device: every sound goes nowhere.</summary>
    public sealed class SilentAudio : IAudioOutput
    {
        public static readonly SilentAudio Instance = new();

        public void PlayOnce(SoundClip clip, float volume)
        {
        }

        public void PlayLoop(int channel, SoundClip? clip, float volume)
        {
        }

        public void SetLoopVolume(int channel, float volume)
        {
        }
    }
}
