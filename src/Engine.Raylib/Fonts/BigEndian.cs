/*
 * Reads numbers out of font tables for the parsers. Every read passes through Slice, which turns a
 * range outside the data into a FontFormatException, so callers can follow offsets taken from the
 * file and handle one kind of failure.
 */
using System;
using System.Buffers.Binary;

namespace Engine.Raylib
{
    /// <summary>Bounds-checked big-endian reads, as OpenType stores every number.</summary>
    internal static class BigEndian
    {
        public static ushort U16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(Slice(data, offset, 2));

        public static short I16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadInt16BigEndian(Slice(data, offset, 2));

        public static uint U32(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(Slice(data, offset, 4));

        /// <summary>A 32-bit offset or length, refused when it does not fit an array index.</summary>
        public static int Offset32(ReadOnlySpan<byte> data, int offset)
        {
            var value = U32(data, offset);
            // Above int.MaxValue the cast below would give a negative offset.
            if (value > int.MaxValue)
            {
                throw new FontFormatException($"Offset {value} at byte {offset} is out of range.");
            }
            return (int)value;
        }

        public static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> data, int offset, int length)
        {
            // The sum is taken as long because an int would wrap: offset 2147483647 plus length 2
            // would come out negative and pass the test.
            if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            {
                throw new FontFormatException($"The font data ends before byte {(long)offset + length}.");
            }
            return data.Slice(offset, length);
        }
    }
}
