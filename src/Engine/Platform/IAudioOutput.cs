namespace Engine
{
    /// <summary>
    /// Where the game's sounds go: the machine's audio device, or a recorder on the headless host. Sounds
    /// come as whole clips; a one-shot plays once over whatever plays, and each loop channel (a place's
    /// ambience, the rain) holds one clip that repeats until it is replaced. Volumes run from 0 to 1.
    /// </summary>
    public interface IAudioOutput
    {
        void PlayOnce(SoundClip clip, float volume);

        /// <summary>Repeats the clip on the channel in place of what it held; none silences the channel.</summary>
        void PlayLoop(int channel, SoundClip? clip, float volume);

        void SetLoopVolume(int channel, float volume);
    }
}
