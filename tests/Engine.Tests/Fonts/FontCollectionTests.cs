/*
 * Checks that one face can be taken out of a font collection as a font of its own, and that broken
 * files are refused. Two tests read a real Noto collection; the others build small fonts with
 * SyntheticFonts. An extracted font is judged twice: AssertValidSingleFace looks at its directory,
 * alignment and checksums, and AssertSameTables compares its tables with those in the collection.
 * Both go through TableWithoutAdjustment, because one field of head depends on the whole file and
 * so differs after extraction.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    public class FontCollectionTests
    {
        /// <summary>
        /// Byte offset in the head table of the whole-file checksum adjustment, after two four-byte
        /// version fields.
        /// </summary>
        private const int ChecksumAdjustment = 8;

        [NotoCollectionFact]
        public void ExtractedNotoFaceIsAValidSingleFaceFontWithTheFacesTables()
        {
            var collection = File.ReadAllBytes(NotoCollectionFactAttribute.CollectionPath);
            Assert.True(FontCollection.IsCollection(collection));
            // The first and last faces guard the ends of the index range; 2 is the face the next
            // test loads.
            foreach (var face in new[] { 0, 2, FontCollection.FaceCount(collection) - 1 })
            {
                var font = FontCollection.ExtractFace(collection, face);
                AssertValidSingleFace(font);
                AssertSameTables(collection, FontCollection.FaceDirectory(collection, face), font);
            }
        }

        [NotoCollectionFact]
        public void SimplifiedChineseNotoFaceHasTheGameTitleAndFullWidthIdeographs()
        {
            var face = FontFace.Load(File.ReadAllBytes(NotoCollectionFactAttribute.CollectionPath), 2, "noto");

            Assert.True(face.HasAllGlyphs("码农日常开始游戏"));
            // An advance of exactly one em is what makes an ideograph full width.
            Assert.Equal(1f, face.AdvanceEm('码'));
            Assert.InRange(face.AdvanceEm('A'), 0.4f, 0.8f);
            Assert.InRange(face.LineHeightEm, 1.2f, 1.6f);
        }

        [Fact]
        public void ExtractionCopiesTheChosenFacesTablesIncludingSharedOnes()
        {
            var shared = new byte[] { 1, 2, 3, 4, 5 };
            var first = SyntheticFonts.LatinTables();
            first["glyf"] = shared;
            // Both faces hold the same glyf array, while the second gains its own name table and
            // loses hmtx. The tag list expected below therefore fits only the second face.
            var second = new Dictionary<string, byte[]>(first) { ["glyf"] = shared, ["name"] = new byte[] { 9, 9, 9 } };
            second.Remove("hmtx");
            var collection = SyntheticFonts.Ttc(first, second);

            var font = FontCollection.ExtractFace(collection, 1);

            AssertValidSingleFace(font);
            AssertSameTables(collection, FontCollection.FaceDirectory(collection, 1), font);
            Assert.Equal(new[] { "cmap", "glyf", "head", "hhea", "maxp", "name" }, SfntDirectory.Read(font, 0).Tables.Select(t => t.TagName));
        }

        [Fact]
        public void APlainFontIsItsOwnOnlyFace()
        {
            var font = SyntheticFonts.Font(SyntheticFonts.LatinTables());

            // A plain font comes back as the same array, not a copy, so a caller that changes the
            // result changes its input.
            Assert.Same(font, FontCollection.ExtractFace(font, 0));
            Assert.Throws<FontFormatException>(() => FontCollection.ExtractFace(font, 1));
        }

        public static TheoryData<string, byte[]> BrokenFiles()
        {
            // The collection has a single face, so the untouched file in the last row fails only
            // because index 1 is asked for. Its directory cannot start before byte 16, nor the
            // first table record before byte 28, so a cut at 30 leaves that record incomplete.
            var collection = SyntheticFonts.Ttc(SyntheticFonts.LatinTables());
            return new TheoryData<string, byte[]>
            {
                { "empty", Array.Empty<byte>() },
                { "not a font", "hello, this is no font at all"u8.ToArray() },
                { "collection cut inside a table", collection[..(collection.Length - 40)] },
                { "collection cut inside its directory", collection[..30] },
                { "face index past the end", collection },
            };
        }

        [Theory]
        [MemberData(nameof(BrokenFiles))]
        public void BrokenFontsAreRefusedWithAFormatError(string why, byte[] file)
        {
            // The row's name also picks the face index. If it is reworded in only one place, index
            // 0 is used and the intact collection is no longer a broken case.
            var faceIndex = why == "face index past the end" ? 1 : 0;
            Assert.Throws<FontFormatException>(() => FontFace.Load(file, faceIndex, why));
        }

        private static void AssertValidSingleFace(byte[] font)
        {
            Assert.False(FontCollection.IsCollection(font));
            var directory = SfntDirectory.Read(font, 0);
            var tags = directory.Tables.Select(t => t.Tag).ToList();
            // The font format wants table records in ascending tag order, which lets readers
            // search them by halving.
            Assert.Equal(tags.OrderBy(t => t), tags);
            foreach (var table in directory.Tables)
            {
                Assert.Equal(0, table.Offset % 4);
                // The checksum recorded for head is taken with its adjustment field as zero, so
                // the field is blanked before summing.
                Assert.Equal(table.Checksum, FontCollection.Checksum(TableWithoutAdjustment(font, table)));
            }
            // The adjustment is chosen as this constant minus the sum of the file with the field
            // at zero, so the finished file, field included, sums to the constant.
            Assert.Equal(0xB1B0AFBAu, FontCollection.Checksum(font));
        }

        /// <summary>Every table of the face, byte for byte; only the head's whole-file checksum adjustment is rewritten.</summary>
        private static void AssertSameTables(byte[] collection, SfntDirectory original, byte[] font)
        {
            var extracted = SfntDirectory.Read(font, 0);
            // Comparing the tags first means that Find below has a table to return for each one.
            Assert.Equal(original.Tables.Select(t => t.Tag), extracted.Tables.Select(t => t.Tag));
            foreach (var table in original.Tables)
            {
                var copy = extracted.Find(table.TagName)!.Value;
                Assert.Equal(table.Length, copy.Length);
                Assert.True(TableWithoutAdjustment(collection, table).SequenceEqual(TableWithoutAdjustment(font, copy)), table.TagName);
            }
        }

        private static byte[] TableWithoutAdjustment(byte[] file, SfntTableRecord table)
        {
            // ToArray makes a copy, so blanking the field leaves the font intact for the
            // whole-file checksum taken later.
            var bytes = file.AsSpan(table.Offset, table.Length).ToArray();
            if (table.TagName == "head")
            {
                BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(ChecksumAdjustment), 0);
            }
            return bytes;
        }
    }
}
