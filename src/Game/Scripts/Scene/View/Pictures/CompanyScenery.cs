/*
 * Lays an open office in the shared frame, with the city visible behind a glass wall. LayBody
 * paints the outdoor view inside a clip, then the bars, floor, desks and plant over it. After
 * Scenery.Paint has shaded that, LayLights paints the monitors again in brighter colours. Desk and
 * LayLights use the same offsets from a desk's left edge, and both loops place four desks 196
 * apart, so these numbers must stay equal.
 */
using Engine;

namespace View
{
    /// <summary>The open office of 星火科技: a glass wall onto the city, a row of desks with their monitors, and a plant.</summary>
    public sealed class CompanyScenery : Scenery
    {
        private static readonly Color32 Frame = new(70, 80, 96, 255);

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            s.Box(0, 0, FrameWidth, FrameHeight, new Color32(228, 232, 238, 255));
            // The sky is seen through the glass only.
            s.Clip(24, 60, FrameWidth - 48, 92);
            Sky(s, light, 24, 60, FrameWidth - 48, 92);
            // A skyline starts 6 units left of the x it is given, so the clip is what keeps the
            // first building inside the glass.
            Skyline(s, light, 24, 60, FrameWidth - 48, 20, 70, new Color32(140, 156, 186, 255), 13);
            Precipitation(s, light, 24, 60, FrameWidth - 48, 92);
            // The clip must end here, or the bars, floor and desks would be cut to the pane as
            // well; the first bar already starts at 22, outside it.
            s.Unclip();
            for (var x = 24f; x <= FrameWidth - 24; x += 101)
            {
                s.Box(x - 2, 60, 5, 92, Frame);
            }
            s.Box(20, 150, FrameWidth - 40, 5, Frame);
            s.Box(20, 58, FrameWidth - 40, 4, Frame);
            s.Box(0, 0, FrameWidth, 30, new Color32(104, 114, 136, 255));
            for (var i = 0; i < 4; i++)
            {
                // Left edges fall at 46, 242, 438 and 634, so the last desk ends at 794, just
                // before the plant pot at 806.
                Desk(s, 46 + i * 196f);
            }
            s.Box(806, 30, 26, 24, new Color32(232, 232, 228, 255), 4);
            s.Disc(812, 66, 12, new Color32(80, 146, 90, 255));
            s.Disc(826, 78, 13, new Color32(92, 160, 100, 255));
            s.Disc(818, 90, 10, new Color32(72, 136, 84, 255));
        }

        private static void Desk(PictureSketch s, float x)
        {
            s.Box(x, 56, 160, 6, new Color32(246, 246, 248, 255), 2);
            s.Box(x + 6, 30, 5, 26, Frame);
            s.Box(x + 149, 30, 5, 26, Frame);
            s.Box(x + 52, 62, 6, 8, Ink);
            s.Box(x + 28, 68, 56, 34, new Color32(36, 40, 50, 255), 3);
            s.Box(x + 31, 71, 50, 28, new Color32(70, 96, 130, 255), 2);
            s.Box(x + 100, 62, 30, 4, Ink, 2);
            s.Box(x + 54, 30, 6, 22, Ink);
            s.Box(x + 36, 44, 44, 8, new Color32(60, 70, 90, 255), 4);
            s.Box(x + 36, 44, 8, 36, new Color32(60, 70, 90, 255), 4);
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            for (var i = 0; i < 4; i++)
            {
                var x = 46 + i * 196f;
                // There is no test for darkness, so the screens shine at any hour.
                s.Box(x + 31, 71, 50, 28, new Color32(120, 180, 240, 255), 2);
                s.Box(x + 36, 90, 26, 3, new Color32(230, 240, 255, 200));
                s.Box(x + 36, 84, 34, 3, new Color32(230, 240, 255, 160));
                s.Box(x + 36, 78, 18, 3, new Color32(255, 214, 120, 200));
            }
        }
    }
}
