/*
 * Checks how a MeshGraphic turns the quads of PopulateMesh into drawn triangles, and when it
 * builds them anew. Square supplies a fixed 10 by 10 quad and counts its builds, so a test can
 * tell a rebuild from a mere redraw. The tests step the host and read the draw commands: vertex
 * counts give triangles and fringe, rectangles give placement and width. The last one tests
 * MeshBuilder without a host.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class MeshGraphicTests : HostTests
    {
        private sealed class Square : MeshGraphic
        {
            public int Builds;

            protected override void PopulateMesh(MeshBuilder builder)
            {
                Builds++;
                var color = new Color32(1, 2, 3, 255);
                builder.AddQuad(
                    new UiVertex(new Vector2(0, 0), color),
                    new UiVertex(new Vector2(10, 0), color),
                    new UiVertex(new Vector2(10, 10), color),
                    new UiVertex(new Vector2(0, 10), color));
            }
        }

        [Fact]
        public void AQuadIsDrawnAsTwoTrianglesAboutThePivotAndBuiltOnlyWhenDirty()
        {
            var node = Widgets.Box(Canvas.Screen, "Mesh", new Rect(100, 100, 50, 50));
            var square = node.AddComponent<Square>();
            host.Step(3);
            Assert.Equal(1, square.Builds);
            var command = Assert.Single(host.Draws.Commands);
            // The box spans 100 to 150 and its pivot is at the middle, 125, where the mesh's own
            // (0, 0) lands. Two triangles share no vertices, hence 6 and not 4.
            Assert.Equal((DrawKind.Triangles, 6, new Rect(125, 125, 10, 10)), (command.Kind, command.VertexCount, command.Rect));
            node.LocalPosition += new Vector2(5, 0);
            host.Step();
            Assert.Equal(1, square.Builds);
            // Moving the node shifts the mesh already built, from 125 to 130, without another call
            // to PopulateMesh.
            Assert.Equal(130f, host.Draws.Commands[0].Rect.X);
            square.SetDirty();
            host.Step(2);
            Assert.Equal(2, square.Builds);
        }

        [Fact]
        public void SmoothEdgesFringeEveryOuterEdgeOnePixelWideAtTheScaleItIsDrawnAt()
        {
            var square = Widgets.Box(Canvas.Screen, "Mesh", new Rect(100, 100, 50, 50)).AddComponent<Square>();
            square.SmoothEdges = true;
            host.Step();
            var drawn = Assert.Single(host.Draws.Commands);
            // Each of the four outer edges adds 6 vertices and the diagonal adds none: 6 + 24 =
            // 30. A fringe one unit wide moves the corner from 125 to 124 and makes the side 10 +
            // 2 = 12.
            Assert.Equal((6 + 4 * 6, new Rect(124, 124, 12, 12)), (drawn.VertexCount, drawn.Rect));

            host.Draws.PixelSize = 0.5f;
            host.Step();
            // A pixel is now half a unit, so the fringe narrows to 0.5 on each side: 125 - 0.5 =
            // 124.5 and 10 + 1 = 11. Nothing marks the square dirty for this.
            Assert.Equal(new Rect(124.5f, 124.5f, 11, 11), host.Draws.Commands[0].Rect);

            square.SmoothEdges = false;
            host.Step();
            Assert.Equal((6, new Rect(125, 125, 10, 10)), (host.Draws.Commands[0].VertexCount, host.Draws.Commands[0].Rect));
            // The fringe is worked out from the built mesh, so neither its width nor its removal
            // calls PopulateMesh again.
            Assert.Equal(1, square.Builds);
        }

        [Fact]
        public void AMeshHoldsAboutWhatItDrawsAndGivesItBackWhileHidden()
        {
            var node = Widgets.Box(Canvas.Screen, "Mesh", new Rect(100, 100, 50, 50));
            var square = node.AddComponent<Square>();
            square.SmoothEdges = true;
            host.Step();
            // The mesh and its placed copy with the fringe: 6 and 30 vertices, in buffers of the pool's next sizes;
            // not room for the most a fringe could take (three strips a triangle).
            Assert.InRange(square.HeldVertices, 6 + 30, 2 * (6 + 30));

            node.Hide();
            host.Step();
            Assert.Equal((0, 0), (square.VertexCount, square.HeldVertices));
            node.Show();
            host.Step();
            // Hiding gave the mesh back, so showing the node has to build it a second time.
            Assert.Equal(2, square.Builds);
            var drawn = Assert.Single(host.Draws.Commands);
            Assert.Equal((6 + 4 * 6, new Rect(124, 124, 12, 12)), (drawn.VertexCount, drawn.Rect));
        }

        [Fact]
        public void TheOrderOfAQuadsTrianglesIsC1C2C3ThenC3C4C1()
        {
            var builder = new MeshBuilder();
            var corners = new UiVertex[4];
            for (var i = 0; i < 4; i++)
            {
                // Each corner's X is its own index, so the X values read back below spell out the
                // order of the corners.
                corners[i] = new UiVertex(new Vector2(i, 0), Color32.White);
            }
            builder.AddQuad(corners);
            var order = new float[6];
            for (var i = 0; i < 6; i++)
            {
                order[i] = builder.Vertices[i].position.X;
            }
            Assert.Equal([0f, 1f, 2f, 2f, 3f, 0f], order);
        }
    }
}
