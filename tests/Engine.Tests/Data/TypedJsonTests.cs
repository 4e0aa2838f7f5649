/*
 * Pins down the JSON that TypedJson writes and the texts it accepts or refuses, using the small
 * classes Drawing, Circle and Square. Most tests read a literal text into a Drawing and check
 * either its fields or the start of the TypedJsonException message, so the wording of messages is
 * part of what is tested. Reading is covered both from strings and from raw file bytes, which must
 * agree. The tests share one static counter, Drawing.made, and one global setting, the module name
 * written in type tags, which Dispose resets.
 */
using System;
using System.Linq;
using System.Text;

namespace Engine.Tests.Data
{
    public class TypedJsonTests : IDisposable
    {
        /// <summary>
        /// The allow list of classes that a "$type" tag may name. Shape is left out, although
        /// fields are declared with it.
        /// </summary>
        private readonly TypedJson json = new(new[] { typeof(Drawing), typeof(Circle), typeof(Square) });

        public void Dispose() => GameOptions.Use(GameOptions.Default);

        [Fact]
        public void TagsExactlyTheObjectsWhoseClassDiffersFromTheirPlaceWithTheGamesModule()
        {
            GameOptions.Use(GameOptions.Default with { TypeTagModule = "CoderDays" });
            // Origin is declared as Circle and holds one, so it needs no tag; highlighted is
            // declared as Shape and holds a Square, so it does.
            var drawing = new Drawing { origin = new Circle { name = "o" }, highlighted = new Square { side = 2, size = Size.Large } };
            drawing.shapes.Add(new Circle { radius = 5, Area = 7 });
            // Added as 3 then 1, but written as 1 then 3, because the dictionary is sorted by key.
            drawing.weights[3] = 30;
            drawing.weights[1] = 10;

            // Inherited fields come before a class's own, enums are written as numbers and nulls
            // are kept. The read-only field is written, while the property Area, the private field
            // and the static one are not, even though Area was set to 7.
            Assert.Equal(
                "{\"shapes\":[{\"$type\":\"Engine.Tests.Data.Circle, CoderDays\",\"name\":null,\"size\":0,\"radius\":5,\"fixedValue\":3}],"
                + "\"highlighted\":{\"$type\":\"Engine.Tests.Data.Square, CoderDays\",\"name\":null,\"size\":1,\"side\":2},"
                + "\"origin\":{\"name\":\"o\",\"size\":0,\"radius\":1,\"fixedValue\":3},"
                + "\"weights\":{\"1\":10,\"3\":30},\"version\":1,\"framed\":false}",
                json.Write(drawing));
        }

        [Fact]
        public void ReadsBackThroughTheTags()
        {
            // The module after the comma plays no part in reading: one tag names an unrelated
            // module and the other has none.
            var drawing = json.Read<Drawing>(
                "{\"shapes\":[{\"$type\":\"Engine.Tests.Data.Square, AnyModule\",\"side\":4},{\"$type\":\"Engine.Tests.Data.Circle\",\"radius\":2}],"
                + "\"weights\":{\"2\":20},\"origin\":{\"radius\":3}}");

            Assert.Equal(4, Assert.IsType<Square>(drawing.shapes[0]).side);
            Assert.Equal(2, Assert.IsType<Circle>(drawing.shapes[1]).radius);
            Assert.Equal(3, drawing.origin!.radius);
            Assert.Equal(20, drawing.weights[2]);
        }

        [Fact]
        public void AbsentMembersKeepTheConstructorsValuesAndUnknownOnesAreIgnored()
        {
            // Area is a property, secret is private and created is static, so all three are passed
            // over just like the unknown "colour" and the nested "other".
            var drawing = json.Read<Drawing>("{\"origin\":{\"name\":\"c\",\"Area\":5,\"secret\":1,\"created\":4,\"colour\":\"red\"},\"other\":{\"a\":[1]}}");

            Assert.Equal(1, drawing.version);
            Assert.Empty(drawing.shapes);
            var circle = drawing.origin!;
            // Radius 1 and Secret 9 come from the field initialisers, and Area stays 0 in spite of
            // the 5 in the text.
            Assert.Equal(("c", 1, 9, 0), (circle.name, circle.radius, circle.Secret, circle.Area));
            Assert.Equal(0, Circle.created);
        }

        [Fact]
        public void AMemberNamesAFieldOnlyByItsExactName()
        {
            // Wrong-case spellings stand both before and after the exact "name", so neither
            // position may overwrite "c", nor do they count as duplicates. The untagged entry
            // under "SHAPES" would be refused if that name were taken for the list.
            var drawing = json.Read<Drawing>("{\"Version\":5,\"origin\":{\"Radius\":4,\"NAME\":\"x\",\"name\":\"c\",\"nAmE\":\"y\"},\"SHAPES\":[{}]}");

            Assert.Equal((1, 0), (drawing.version, drawing.shapes.Count));
            Assert.Equal(("c", 1), (drawing.origin!.name, drawing.origin.radius));
            Assert.Equal("{\"name\":\"c\",\"size\":0,\"radius\":1,\"fixedValue\":3}", json.Write(drawing.origin));
        }

        [Theory]
        [InlineData("System.IO.FileInfo, System.IO.FileSystem", "System.IO.FileInfo")]
        [InlineData("Engine.Tests.Data.Shape, CoderDays", "Engine.Tests.Data.Shape")]
        [InlineData("Engine.TypedJson, CoderDays", "Engine.TypedJson")]
        public void RefusesATypeOffTheAllowList(string tag, string typeName)
        {
            var error = Assert.Throws<TypedJsonException>(() => json.Read<Drawing>("{\"highlighted\":{\"$type\":\"" + tag + "\"}}"));
            // The message quotes the type name only, without the module that followed the comma.
            Assert.StartsWith($"The type \"{typeName}\" is not one this game reads.", error.Message);
        }

        [Theory]
        [InlineData("")]
        [InlineData("   ")]
        [InlineData("null")]
        [InlineData("drawing")]
        [InlineData("{\"version\":")]
        [InlineData("{} []")]
        [InlineData("[]")]
        [InlineData("{\"version\":\"two\"}")]
        [InlineData("{\"version\":2147483648}")]
        [InlineData("{\"weights\":{\"x\":1}}")]
        [InlineData("{\"highlighted\":{\"side\":1}}")]
        [InlineData("{\"highlighted\":{\"$type\":\"Engine.Tests.Data.Drawing, CoderDays\"}}")]
        [InlineData("{\"$id\":\"1\",\"origin\":{\"name\":\"a\"}}")]
        [InlineData("{\"origin\":{\"$ref\":\"1\"}}")]
        [InlineData("{\"version\":1,\"version\":2}")]
        [InlineData("{\"weights\":{\"1\":10,\"1\":20}}")]
        [InlineData("{\"weights\":{\"1\":10,\"01\":20}}")]
        [InlineData("{\"origin\":{\"$type\":\"Engine.Tests.Data.Square, CoderDays\"}}")]
        public void RefusesTextThatDoesNotHoldTheValue(string text)
        {
            Assert.Throws<TypedJsonException>(() => json.Read<Drawing>(text));
        }

        [Fact]
        public void RefusesNestingBeyondItsDepth()
        {
            var text = "{\"version\":1}";
            for (var i = 0; i < 100; i++)
            {
                // Each turn wraps the text in one more object, giving 101 levels. They sit under
                // "other", which no field matches, so the limit must also hold for content that
                // would be ignored.
                text = "{\"shapes\":[],\"other\":" + text + "}";
            }
            Assert.StartsWith("Nesting deeper than 64 levels is refused at '$.other.other.other", Assert.Throws<TypedJsonException>(() => json.Read<Drawing>(text)).Message);
        }

        /// <summary>Texts that are not strict JSON, break the limits or misuse "$type": refused before any object is made.</summary>
        public static TheoryData<string, string> NotStrictJson() => new()
        {
            { "a $type of null", "{\"highlighted\":{\"$type\":null}}" },
            { "a $type that is an object", "{\"highlighted\":{\"$type\":{}}}" },
            { "a $type that is an array", "{\"highlighted\":{\"$type\":[\"Engine.Tests.Data.Square\"]}}" },
            { "a $type with no value", "{\"highlighted\":{\"$type\":}}" },
            { "a $type after another member", "{\"highlighted\":{\"side\":1,\"$type\":\"Engine.Tests.Data.Square, X\"}}" },
            { "linked objects", "{\"origin\":{\"$ref\":\"1\"}}" },
            { "a list wrapped in $values", "{\"shapes\":{\"$values\":[]}}" },
            { "a null entry in a list", "{\"shapes\":[{\"$type\":\"Engine.Tests.Data.Circle, X\"},null]}" },
            { "a line comment", "{\"version\":2} // saved" },
            { "a block comment", "/* saved */ {\"version\":2}" },
            { "single quotes", "{'version':2}" },
            { "an unquoted name", "{version:2}" },
            { "a trailing comma in an object", "{\"version\":2,}" },
            { "a trailing comma in an array", "{\"shapes\":[{\"$type\":\"Engine.Tests.Data.Circle, X\"},]}" },
            { "a leading zero", "{\"version\":010}" },
            { "hexadecimal", "{\"version\":0x10}" },
            { "not a number", "{\"version\":NaN}" },
            { "a number of 40 digits", "{\"version\":1" + new string('0', 39) + "}" },
            { "an unescaped line break in a string", "{\"origin\":{\"name\":\"a\nb\"}}" },
            { "a second value", "{} {}" },
            { "a text over the limit", "{\"origin\":{\"name\":\"" + new string('x', 1024 * 1024) + "\"}}" },
            { "a string over the limit", "{\"origin\":{\"name\":\"" + new string('名', 10_001) + "\"}}" },
            { "a member name over the limit", "{\"" + new string('n', 10_001) + "\":1}" },
            { "half a surrogate pair escaped in a member name", "{\"\\uDFFF\":1}" },
            { "half a surrogate pair escaped in a string", "{\"origin\":{\"name\":\"x\\uD800\"}}" },
            { "a high half followed by no low half", "{\"origin\":{\"name\":\"\\uD800\\u0041\"}}" },
            { "half a surrogate pair escaped in a map key", "{\"weights\":{\"\\uDBFF\":1}}" },
            { "a list over the limit", "{\"shapes\":[" + string.Join(",", System.Linq.Enumerable.Repeat("{\"$type\":\"Engine.Tests.Data.Circle, X\"}", 1001)) + "]}" },
        };

        [Theory]
        [MemberData(nameof(NotStrictJson))]
        public void RefusesTextThatIsNotStrictJsonBeforeMakingAnything(string why, string text)
        {
            // The Drawing constructor raises this count, so an unchanged value proves that the
            // text was refused before any Drawing was made. xUnit runs the tests of one class one
            // after another, so no other test here moves it meanwhile.
            var made = Drawing.made;

            var error = Assert.Throws<TypedJsonException>(() => json.Read<Drawing>(text));

            // Passing the label as the message names the failing case.
            Assert.True(made == Drawing.made, why);
            // A refusal must say where it happened, by a path from "$" or a line number, or else
            // speak of the text as a whole.
            Assert.Matches("(at '\\$|LineNumber: |^The text is)", error.Message);
        }

        [Theory]
        [InlineData("{\"version\":\"7\"}", "\"7\" is not a 32-bit integer. Path 'version', line 1, position 14.")]
        [InlineData("{\"version\":1.0}", "1 is not a 32-bit integer. Path 'version'")]
        [InlineData("{\"version\":1e2}", "100 is not a 32-bit integer. Path 'version'")]
        [InlineData("{\"version\":true}", "True is not a 32-bit integer. Path 'version'")]
        [InlineData("{\"version\":null}", "Null is not a 32-bit integer. Path 'version'")]
        [InlineData("{\"framed\":\"true\"}", "\"true\" is not true or false. Path 'framed'")]
        [InlineData("{\"framed\":2}", "2 is not true or false. Path 'framed'")]
        [InlineData("{\"origin\":{\"name\":7}}", "7 is not text. Path 'origin.name'")]
        [InlineData("{\"origin\":{\"size\":2}}", "2 is not one of the values of Size. Path 'origin.size'")]
        [InlineData("{\"origin\":{\"size\":\"Large\"}}", "\"Large\" is not a 32-bit integer. Path 'origin.size'")]
        [InlineData("{\"weights\":{\"1\":\"2\"}}", "\"2\" is not a 32-bit integer. Path 'weights.1'")]
        public void EachValueIsReadOnlyFromItsOwnKind(string text, string message)
        {
            // Only the start is compared, so most cases leave out the line and position that may
            // follow the path.
            Assert.StartsWith(message, Assert.Throws<TypedJsonException>(() => json.Read<Drawing>(text)).Message);
        }

        [Fact]
        public void WhatIsWrittenReadsBackAndWhatWouldNotIsNotWritten()
        {
            // The quotation mark and the line break both need escaping, so the round trip fails if
            // either is written raw.
            var drawing = new Drawing { origin = new Circle { name = "引号\"与\n换行" }, framed = true };
            drawing.shapes.Add(new Square { size = Size.Large });

            var read = json.Read<Drawing>(json.Write(drawing));

            // The size is read through the list's Shape entry, so the tag must have brought the
            // Square back.
            Assert.Equal((true, "引号\"与\n换行", Size.Large), (read.framed, read.origin!.name, read.shapes[0].size));
            // One character past the 10,000 allowed. The writer applies the reader's limits, so it
            // does not produce a text that could not be read again.
            var tooLong = new Drawing { origin = new Circle { name = new string('x', 10_001) } };
            Assert.StartsWith("A string of 10001 characters", Assert.Throws<TypedJsonException>(() => json.Write(tooLong)).Message);
            // A high half with no low half after it has no valid UTF-8 form, so the writer refuses
            // it instead of replacing it.
            var halfAPair = new Drawing { origin = new Circle { name = "a\uD83D" } };
            Assert.StartsWith("The text holds half of a surrogate pair", Assert.Throws<TypedJsonException>(() => json.Write(halfAPair)).Message);
            // Made here: a theory's data would carry the lone half through a serializer that replaces it.
            Assert.StartsWith("The text holds half of a surrogate pair", Assert.Throws<TypedJsonException>(() => json.Read<Drawing>("{\"origin\":{\"name\":\"\uDC00\"}}")).Message);
            // Two escapes that form a proper pair are accepted and join into the single character
            // U+1F600.
            Assert.Equal("😀", json.Read<Drawing>("{\"origin\":{\"name\":\"\\uD83D\\uDE00\"}}").origin!.name);
        }

        /// <summary>A file's bytes read as they stand give what the text decoded from them gives: the value, or the same refusal at the same line and position.</summary>
        [Theory]
        [InlineData("{\"origin\":{\"name\":\"圆\"},\n \"version\":3}")]
        [InlineData("{\"origin\":{\"name\":\"圆\"},\n  \"version\":\"三\"}")]
        [InlineData("\uFEFF{\"version\":3}")]
        [InlineData("{\"version\":3} // saved")]
        public void AFilesBytesReadAsTheTextDecodedFromThem(string text)
        {
            // 圆 and 三 take three bytes each but count as one character. In the second text the bad
            // value ends after 15 characters of its line but 17 bytes, so positions counted in
            // bytes would make the messages differ. The third text encodes to a leading byte order
            // mark, which both ways must treat alike.
            var bytes = Encoding.UTF8.GetBytes(text);

            Assert.Equal(Outcome(() => json.Read<Drawing>(BoundedFile.Decode(bytes))), Outcome(() => json.Read<Drawing>(new ReadOnlyMemory<byte>(bytes))));
        }

        /// <summary>Bytes that are not plain UTF-8 are decoded first: another byte order mark is followed, a broken sequence read as the replacement character.</summary>
        [Fact]
        public void BytesThatAreNotPlainUtf8AreDecodedFirst()
        {
            // The preamble is the byte order mark that tells the reader these bytes are UTF-16;
            // GetBytes does not add it.
            var utf16 = Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("{\"version\":4}")).ToArray();
            var broken = Encoding.UTF8.GetBytes("{\"origin\":{\"name\":\"a?\"}}");
            // Swaps the only question mark for 0xFF, a byte that cannot occur in UTF-8. The
            // damaged spot becomes U+FFFD and the rest of the text is still read.
            broken[Array.IndexOf(broken, (byte)'?')] = 0xFF;

            Assert.Equal(4, json.Read<Drawing>(new ReadOnlyMemory<byte>(utf16)).version);
            Assert.Equal("a\uFFFD", json.Read<Drawing>(new ReadOnlyMemory<byte>(broken)).origin!.name);
        }

        [Fact]
        public void AnEmptyAllowListReadsPlainObjects()
        {
            // The list governs tags only. Circle is read here without being on it, because the
            // caller asks for that class and the text carries no tag, while a tag naming the same
            // class is refused.
            var plain = new TypedJson(Array.Empty<Type>());
            Assert.Equal(3, plain.Read<Circle>("{\"radius\":3}").radius);
            Assert.Throws<TypedJsonException>(() => plain.Read<Drawing>("{\"highlighted\":{\"$type\":\"Engine.Tests.Data.Circle, CoderDays\"}}"));
        }

        /// <summary>
        /// Turns a read into one comparable string: the version and origin name, such as "3 圆", or
        /// the message of the refusal. A missing origin leaves the name empty, and other fields are
        /// not compared. Any other kind of exception passes through and fails the test.
        /// </summary>
        private static string Outcome(Func<Drawing> read)
        {
            try
            {
                var drawing = read();
                return drawing.version + " " + drawing.origin?.name;
            }
            catch (TypedJsonException error)
            {
                return error.Message;
            }
        }
    }
}
