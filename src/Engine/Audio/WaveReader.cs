/*
 * Walks a WAVE file's chunks once, front to back, and turns it into a mono clip. Read checks the
 * 12-byte header, takes the channel count and rate from ReadFormat at "fmt ", and returns at the
 * first "data" chunk with what ReadSamples makes of it; other chunks are skipped. Nothing is kept
 * between calls. Refusals are AssetExceptions, which Audio.Load catches and logs, leaving that
 * sound silent.
 */
using System;
using System.Buffers.Binary;

namespace Engine
{
    /// <summary>
    /// Reads a RIFF WAVE file of 16-bit PCM samples, one or two channels (two are mixed down to one), checking
    /// every size against the file before it is trusted: a file that is anything else is refused whole.
    /// </summary>
    public static class WaveReader
    {
        private const int MinRate = 8000;
        private const int MaxRate = 96000;

        public static SoundClip Read(string name, byte[] bytes)
        {
            if (bytes.Length < 12 || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8))
            {
                throw Refused(name, "it is not a WAVE file");
            }
            // Null until a "fmt " chunk has been read, which is how samples arriving first are
            // noticed.
            int? channels = null;
            var rate = 0;
            for (var at = 12; at + 8 <= bytes.Length; )
            {
                var id = bytes.AsSpan(at, 4);
                var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4, 4));
                // The loop condition keeps the right side from going negative, and passing this
                // check makes the casts of size to int below lossless.
                if (size > bytes.Length - at - 8)
                {
                    throw Refused(name, "a chunk runs past the end of the file");
                }
                var body = bytes.AsSpan(at + 8, (int)size);
                if (id.SequenceEqual("fmt "u8))
                {
                    (channels, rate) = ReadFormat(name, body);
                }
                else if (id.SequenceEqual("data"u8))
                {
                    if (channels is not { } count)
                    {
                        throw Refused(name, "its samples come before their format");
                    }
                    return new SoundClip(name, rate, ReadSamples(body, count));
                }
                // Chunks are padded to an even length that size leaves out: a size of 5 moves on 8
                // + 5 + 1 = 14 bytes.
                at += 8 + (int)size + (int)(size & 1);
            }
            throw Refused(name, "it holds no samples");
        }

        private static (int Channels, int Rate) ReadFormat(string name, ReadOnlySpan<byte> body)
        {
            // The fields read below end at byte 16; a longer chunk is accepted and its extra bytes
            // ignored.
            if (body.Length < 16)
            {
                throw Refused(name, "its format is cut short");
            }
            var format = BinaryPrimitives.ReadUInt16LittleEndian(body);
            var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
            var rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            var bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            if (format != 1 || bits != 16 || channels is not (1 or 2) || rate is < MinRate or > MaxRate)
            {
                throw Refused(name, $"it is not 16-bit PCM in one or two channels (format {format}, {bits} bits, {channels} channels, {rate} Hz)");
            }
            return (channels, rate);
        }

        private static short[] ReadSamples(ReadOnlySpan<byte> body, int channels)
        {
            // Rounds down, so an incomplete last frame is dropped: 10 bytes of stereo give 10 / 4
            // = 2 frames.
            var frames = body.Length / (2 * channels);
            var samples = new short[frames];
            for (var i = 0; i < frames; i++)
            {
                // An int, since two samples can exceed a short: 30000 + 20000 = 50000, averaged to
                // 25000.
                var sum = 0;
                for (var c = 0; c < channels; c++)
                {
                    sum += BinaryPrimitives.ReadInt16LittleEndian(body[((i * channels + c) * 2)..]);
                }
                samples[i] = (short)(sum / channels);
            }
            return samples;
        }

        private static AssetException Refused(string name, string reason) => new($"The sound \"{name}\" cannot be played: {reason}.");
    }
}
