/*
 * Tests WaveReader on files put together in memory by Wave. One test checks the name, rate and
 * samples read from good 16-bit files; the other feeds in each row of Damaged and checks that the
 * AssetException names the sound and the reason.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Engine;

namespace Engine.Tests
{
    public sealed class WaveReaderTests
    {
        /// <summary>A WAVE file: its format chunk (format, channels, rate, bits) and its samples as they are written.</summary>
        private static byte[] Wave(short format, short channels, int rate, short bits, short[] samples, int? dataSize = null)
        {
            using var stream = new MemoryStream();
            using var writer = new BinaryWriter(stream);
            writer.Write(Encoding.ASCII.GetBytes("RIFF"));
            // The RIFF size is left at zero, and the good files below must still be read, so the
            // reader may not depend on it.
            writer.Write(0);
            writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
            // The length of the format fields that follow: 2 + 2 + 4 + 4 + 2 + 2 bytes.
            writer.Write(16);
            writer.Write(format);
            writer.Write(channels);
            writer.Write(rate);
            writer.Write(rate * channels * bits / 8);
            // The cast picks the two-byte overload; an int would write four bytes and shift all
            // that follows.
            writer.Write((short)(channels * bits / 8));
            writer.Write(bits);
            writer.Write(Encoding.ASCII.GetBytes("data"));
            // dataSize changes just the declared length. The samples written stay the same, two
            // bytes each whatever bits says.
            writer.Write(dataSize ?? samples.Length * 2);
            foreach (var sample in samples)
            {
                writer.Write(sample);
            }
            return stream.ToArray();
        }

        [Fact]
        public void OneChannelIsReadAsItIsAndTwoAreMixedDownToOne()
        {
            var mono = WaveReader.Read("Sounds/a", Wave(1, 1, 22050, 16, new short[] { 1, -2, 300 }));
            var stereo = WaveReader.Read("Sounds/b", Wave(1, 2, 44100, 16, new short[] { 100, 300, -50, -150 }));

            Assert.Equal(("Sounds/a", 22050), (mono.Name, mono.SampleRate));
            Assert.Equal(new short[] { 1, -2, 300 }, mono.Samples);
            Assert.Equal(44100, stereo.SampleRate);
            // Samples alternate between the channels and each pair is averaged: (100 + 300) / 2 =
            // 200 and (-50 - 150) / 2 = -100.
            Assert.Equal(new short[] { 200, -100 }, stereo.Samples);
        }

        public static IEnumerable<object[]> Damaged()
        {
            var good = Wave(1, 1, 22050, 16, new short[] { 1, 2, 3 });
            yield return new object[] { Array.Empty<byte>(), "not a WAVE file" };
            yield return new object[] { Encoding.ASCII.GetBytes("RIFF\0\0\0\0AVI LIST"), "not a WAVE file" };
            // 36 bytes are the 12 of the RIFF header, 8 of the chunk header and 16 of format, so
            // the file ends before its data chunk.
            yield return new object[] { good[..36], "no samples" };
            // Cut after the format chunk's header, which declares 16 bytes that are not there.
            yield return new object[] { good[..20], "runs past the end" };
            // Declares 1000 bytes of samples where 2 follow.
            yield return new object[] { Wave(1, 1, 22050, 16, new short[] { 1 }, dataSize: 1000), "runs past the end" };
            yield return new object[] { Wave(3, 1, 22050, 32, new short[] { 1, 2 }), "format 3, 32 bits" };
            yield return new object[] { Wave(1, 1, 22050, 8, new short[] { 1 }), "8 bits" };
            yield return new object[] { Wave(1, 6, 22050, 16, new short[] { 1 }), "6 channels" };
            yield return new object[] { Wave(1, 1, 1000, 16, new short[] { 1 }), "1000 Hz" };
        }

        [Theory]
        [MemberData(nameof(Damaged))]
        public void AnythingElseIsRefusedWithWhatIsWrong(byte[] bytes, string reason)
        {
            var refused = Assert.Throws<AssetException>(() => WaveReader.Read("Sounds/x", bytes));

            Assert.StartsWith("The sound \"Sounds/x\" cannot be played: ", refused.Message);
            Assert.Contains(reason, refused.Message);
        }
    }
}
