namespace Engine
{
    /// <summary>A sound read whole: one channel of 16-bit samples at its sample rate, named by its asset path.</summary>
    public sealed class SoundClip
    {
        public SoundClip(string name, int sampleRate, short[] samples)
        {
            Name = name;
            SampleRate = sampleRate;
            Samples = samples;
        }

        public string Name { get; }
        public int SampleRate { get; }
        public short[] Samples { get; }

        public double Seconds => (double)Samples.Length / SampleRate;
    }
}
