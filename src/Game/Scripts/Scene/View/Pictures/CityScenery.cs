using Engine;

namespace View
{
    /// <summary>
    /// 海城 over the sea: the skyline on the water, the far towers behind it. It keeps its proportions, so the
    /// arrival's tall backdrop shows more sky rather than stretched towers.
    /// </summary>
    public sealed class CityScenery : Scenery
    {
        protected override bool Indoors => false;

        protected override float FrameHeightFor(PictureSketch sketch) => sketch.Height * FrameWidth / sketch.Width;

        private static float Sea(float height) => System.MathF.Min(40, height * 0.2f);

        protected override void LayBody(PictureSketch s, SceneLight light)
        {
            var height = FrameWidth * s.Height / s.Width;
            var sea = Sea(height);
            Sky(s, light, 0, sea, FrameWidth, height - sea);
            Skyline(s, light, 0, sea, FrameWidth, 40, 100, new Color32(150, 164, 194, 255), 41);
            Skyline(s, light, 0, sea, FrameWidth, 16, 62, new Color32(84, 98, 130, 255), 43);
            s.Gradient(0, 0, FrameWidth, sea, SceneLight.Mix(light.SkyBottom, new Color32(40, 90, 140, 255), 0.6f), new Color32(30, 64, 104, 255));
            for (var i = 0; i < 14; i++)
            {
                s.Box(30 + i * 60 + (i % 3) * 9, sea * (0.25f + 0.12f * (i % 4)), 22, 1.5f, light.SkyBottom.WithAlpha(120));
            }
        }

        protected override void LayLights(PictureSketch s, SceneLight light)
        {
            var height = FrameWidth * s.Height / s.Width;
            var sea = Sea(height);
            SkylineLights(s, light, 0, sea, FrameWidth, 16, 62, 43);
            Precipitation(s, light, 0, 0, FrameWidth, height);
        }
    }
}
