/*
 * Tests single widgets on a bare headless host, without the puzzle screen, through their state,
 * the host's draw commands and the log. The constructor lays the sketch layer over an image with
 * the same rectangle, so a hit test tells which of the two takes the pointer. That rectangle is
 * centred on (400, 350), the origin of the layer's local points. Text and size changes are checked
 * only after a host step.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>The sketch layer, the container that fits its label and the data directory label, on the headless host.</summary>
    public sealed class SmallWidgetTests : IDisposable
    {
        private readonly HeadlessHost host = new();
        private readonly List<string> logged = new();
        private readonly Node row;
        private readonly DrawCurveByMouse sketch;

        public SmallWidgetTests()
        {
            Log.AddSink(logged.Add);
            row = Widgets.Image(Canvas.Screen, "Row", new Rect(100, 100, 600, 500)).Node;
            sketch = Widgets.Box(Canvas.Screen, "Sketch", new Rect(100, 100, 600, 500)).AddComponent<DrawCurveByMouse>();
            host.Step();
        }

        public void Dispose()
        {
            // This delegate is a new one, but it has the same target and method as the one given
            // to AddSink, and such delegates compare equal.
            Log.RemoveSink(logged.Add);
            host.Dispose();
            Assert.Empty(host.Failures);
        }

        [Fact]
        public void AStraightHorizontalDragLaysABandEightUnitsHighInTheLayersColour()
        {
            sketch.Color = new Color32(200, 30, 30, 255);

            host.Drag(new Vector2(200, 300), new Vector2(500, 300), steps: 6);

            // The press lays one quad and each of the six steps another, so there are 7. Each is
            // drawn as two triangles, which gives 7 * 6 = 42 vertices, and the band reaches 4
            // units to either side of y = 300.
            Assert.Equal(7, sketch.vertexQuadList.Count);
            var drawn = host.Draws.Commands.Single(command => command.Kind == DrawKind.Triangles);
            Assert.Equal((new Rect(200, 296, 300, 8), sketch.Color, 42), (drawn.Rect, drawn.Color, drawn.VertexCount));
            // Points are logged relative to the centre (400, 350): the drag's start (200, 300)
            // becomes (-200, -50) and its end (500, 300) becomes (100, -50). The left corner lies
            // 4 units along the normal, at -50 - 4 = -54.
            Assert.StartsWith("lastPoint: (-200.00, -50.00, 0.00) curr: (100.00, -50.00, 0.00) normal: (0.00, -1.00, 0.00)", logged[^1]);
            Assert.EndsWith("currLeft:(100.00, -54.00, 0.00)", logged[^1]);
        }

        [Fact]
        public void AStrokeHasNoGapsAndOneThatComesBackToItsStartEndsInAQuadOfZeroWidth()
        {
            var start = new Vector2(300, 300);
            host.Press(start);
            host.MoveTo(new Vector2(400, 300));
            host.MoveTo(new Vector2(400, 380));
            host.MoveTo(start);
            host.Release();

            var quads = sketch.vertexQuadList;
            Assert.Equal(4, quads.Count);
            // The press has no direction yet, so all corners of its quad lie on the starting
            // point.
            Assert.All(quads[0], corner => Assert.Equal(sketch.Node.WorldToLocalPoint(start), corner.position));
            for (var k = 1; k < quads.Count; k++)
            {
                // Corners 0 and 1 of a quad must equal corners 3 and 2 of the one before, so
                // neighbours share an edge and no gap shows at the turns.
                Assert.Equal((quads[k - 1][3], quads[k - 1][2]), (quads[k][0], quads[k][1]));
            }
            // Corners 2 and 3 form the quad's closing edge; it shrinks to a point when the stroke
            // returns to its start.
            Assert.Equal(quads[^1][2], quads[^1][3]);
        }

        [Fact]
        public void OnACanvasOfNoKnownRenderModeEveryPointGoesToTheLayersOrigin()
        {
            // The cast makes a value that stands for no render mode, to reach the fallback for
            // unknown modes.
            sketch.RenderMode = (CanvasRenderMode)99;

            host.Drag(new Vector2(200, 300), new Vector2(500, 450), steps: 4);

            Assert.All(sketch.vertexQuadList.SelectMany(quad => quad), corner => Assert.Equal(Vector2.Zero, corner.position));
            // The local origin is the layer's centre: 100 + 600 / 2 = 400 and 100 + 500 / 2 = 350.
            Assert.Equal(new Rect(400, 350, 0, 0), host.Draws.Commands.Single(command => command.Kind == DrawKind.Triangles).Rect);
        }

        [Fact]
        public void SwitchedOffTheLayerTakesNoInputSoTheRowsBelowGetThePointerAndWipingClearsTheSketch()
        {
            host.Drag(new Vector2(200, 300), new Vector2(500, 300), steps: 2);
            Assert.Equal(sketch.Node, host.HitTest(new Vector2(300, 300)));

            sketch.Enabled = false;
            host.Drag(new Vector2(200, 200), new Vector2(500, 200), steps: 2);

            // The first drag left three quads, one for the press and two for the steps. The drag
            // made while switched off adds none, and the earlier ones are kept although they are
            // not drawn.
            Assert.Equal(3, sketch.vertexQuadList.Count);
            Assert.Equal(row, host.HitTest(new Vector2(300, 300)));
            Assert.DoesNotContain(host.Draws.Commands, command => command.Kind == DrawKind.Triangles);

            sketch.Enabled = true;
            sketch.Clear();
            host.Step();

            Assert.Empty(sketch.vertexQuadList);
            Assert.DoesNotContain(host.Draws.Commands, command => command.Kind == DrawKind.Triangles);
        }

        [Fact]
        public void AContainerTakesItsLabelsPreferredWidthAndTwiceThePaddingAndKeepsItsHeight()
        {
            var frame = Widgets.Box(Canvas.Screen, "SlotFrame", new Rect(0, 0, 30, 40));
            var adaptor = frame.AddComponent<TextSizeAdaptor>();
            var label = Widgets.Label(frame, "Label", "保存位置", Widgets.Centred(30, 40), fontSize: 20);
            host.Step();

            // Four characters at size 20 take 80, and the starting padding adds 10 on each side.
            // Below, two characters with padding 4 give 40 + 8 = 48.
            Assert.Equal(new Vector2(100, 40), frame.Size);

            adaptor.padding = 4;
            label.Text = "变量";
            host.Step();

            Assert.Equal(48, frame.Width);
        }

        [Theory]
        [InlineData(1000)]
        [InlineData(300)]
        public void TheDataPathLabelShowsTheFolderThatHoldsTheSavedSolutionLosingItsStartWhenTooLong(float width)
        {
            // The name after the temp path alone has 51 characters, 408 units at 8 each, so the
            // path never fits into 300. It fits into 1000 up to 125 characters in all.
            var folder = Path.Combine(Path.GetTempPath(), "coderdays-datapath-" + Guid.NewGuid().ToString("N"));
            DataDirectory.UseFolder(folder);
            try
            {
                var label = Widgets.Label(Canvas.Screen, "DataPath", "", new Rect(0, 0, width, 30), fontSize: 16);
                label.Node.AddComponent<DataPath>();
                host.Step(2);

                var fits = folder.Length * 8 <= width;
                Assert.Equal(fits, label.Text == folder);
                if (!fits)
                {
                    Assert.StartsWith(DataPath.Ellipsis, label.Text);
                    // The slice drops the one-character ellipsis; what remains must be the end of
                    // the folder's path.
                    Assert.EndsWith(label.Text[1..], folder);
                    // No more may be cut than needed: less than one character's width of 8, or
                    // exactly that, may stay free.
                    Assert.InRange(label.PreferredWidth, width - 8, width);
                }
                // Two frames have run, yet the path may be logged only once.
                Assert.Single(logged, line => line == "DataPath: " + folder);
            }
            finally
            {
                // Being in finally, this keeps a failed assertion from leaving the static
                // DataDirectory on this test's folder.
                DataDirectory.UseFolder(null);
            }
        }
    }
}
