using System;

namespace Engine.Tests.Data
{
    public class TypedJsonTests : IDisposable
    {
        private readonly TypedJson json = new(new[] { typeof(Drawing), typeof(Circle), typeof(Square) });

        public void Dispose() => GameOptions.Use(GameOptions.Default);

        [Fact]
        public void TagsExactlyTheObjectsWhoseClassDiffersFromTheirPlaceWithTheGamesModule()
        {
            GameOptions.Use(GameOptions.Default with { TypeTagModule = "CoderDays" });
            var drawing = new Drawing { origin = new Circle { name = "o" }, highlighted = new Square { side = 2, size = Size.Large } };
            drawing.shapes.Add(new Circle { radius = 5, Area = 7 });
            drawing.weights[3] = 30;
            drawing.weights[1] = 10;

            Assert.Equal(
                "{\"shapes\":[{\"$type\":\"Engine.Tests.Data.Circle, CoderDays\",\"name\":null,\"size\":0,\"radius\":5,\"fixedValue\":3}],"
                + "\"highlighted\":{\"$type\":\"Engine.Tests.Data.Square, CoderDays\",\"name\":null,\"size\":1,\"side\":2},"
                + "\"origin\":{\"name\":\"o\",\"size\":0,\"radius\":1,\"fixedValue\":3},"
                + "\"weights\":{\"1\":10,\"3\":30},\"version\":1}",
                json.Write(drawing));
        }

        [Fact]
        public void ReadsBackThroughTheTags()
        {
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
            var drawing = json.Read<Drawing>("{\"origin\":{\"name\":\"c\",\"Area\":5,\"secret\":1,\"created\":4,\"colour\":\"red\"},\"other\":{\"a\":[1]}}");

            Assert.Equal(1, drawing.version);
            Assert.Empty(drawing.shapes);
            var circle = drawing.origin!;
            Assert.Equal(("c", 1, 9, 0), (circle.name, circle.radius, circle.Secret, circle.Area));
            Assert.Equal(0, Circle.created);
        }

        [Fact]
        public void AMemberNamesAFieldOnlyByItsExactName()
        {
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
                text = "{\"shapes\":[],\"other\":" + text + "}";
            }
            Assert.Contains("MaxDepth", Assert.Throws<TypedJsonException>(() => json.Read<Drawing>(text)).Message);
        }

        [Fact]
        public void TrailingCommentsAreAllowed()
        {
            Assert.Equal(2, json.Read<Drawing>("{\"version\":2} // saved").version);
        }

        [Fact]
        public void AnEmptyAllowListReadsPlainObjects()
        {
            var plain = new TypedJson(Array.Empty<Type>());
            Assert.Equal(3, plain.Read<Circle>("{\"radius\":3}").radius);
            Assert.Throws<TypedJsonException>(() => plain.Read<Drawing>("{\"highlighted\":{\"$type\":\"Engine.Tests.Data.Circle, CoderDays\"}}"));
        }
    }
}
