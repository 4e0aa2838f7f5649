using System;

namespace Program.Editing
{
    /// <summary>
    /// What turns one text into another: the characters from <see cref="Start"/> on, <see cref="Length"/> of
    /// them, replaced by <see cref="Inserted"/>. Only the part between the two texts' common beginning and
    /// common end is kept, so an edit of one row of a long program costs about that row.
    /// </summary>
    public sealed record TextChange(int Start, int Length, string Inserted)
    {
        /// <summary>The change that turns <paramref name="from"/> into <paramref name="to"/>.</summary>
        public static TextChange Between(string from, string to)
        {
            var start = from.AsSpan().CommonPrefixLength(to);
            var end = CommonSuffixLength(from.AsSpan(start), to.AsSpan(start));
            return new TextChange(start, from.Length - start - end, to.Substring(start, to.Length - start - end));
        }

        /// <summary>The text this change makes of the one it was taken from.</summary>
        public string ApplyTo(string text) =>
            string.Concat(text.AsSpan(0, Start), Inserted, text.AsSpan(Start + Length));

        /// <summary>The change that turns the result of this one on <paramref name="text"/> back into <paramref name="text"/>.</summary>
        public TextChange Undoing(string text) => new(Start, Inserted.Length, text.Substring(Start, Length));

        /// <summary>Compared a block at a time from the end, as the beginning is, so a long program's unchanged end costs little.</summary>
        private static int CommonSuffixLength(ReadOnlySpan<char> one, ReadOnlySpan<char> other)
        {
            const int Block = 64;
            var length = 0;
            var most = Math.Min(one.Length, other.Length);
            while (length + Block <= most && one[^(length + Block)..^length].SequenceEqual(other[^(length + Block)..^length]))
            {
                length += Block;
            }
            while (length < most && one[^(length + 1)] == other[^(length + 1)])
            {
                length++;
            }
            return length;
        }
    }
}
