using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Timeline;

namespace View
{
    /// <summary>
    /// The drawing of one place, in the game's one flat style: the place in its daytime colours, then the
    /// hour's and the weather's shade over all of it, then what gives light (lamps, screens, lit windows),
    /// which the night does not darken. Every scenery is laid out in the same 852 × 168 frame, the band above
    /// the activities, and stretched to the picture it is drawn into. The shared parts (the sky, a window
    /// onto it, rain and snow, a skyline, a lamp's glow) are here, so every place sees the same sky.
    /// </summary>
    public abstract class Scenery
    {
        public const float FrameWidth = 852;
        public const float FrameHeight = 168;

        protected static readonly Color32 Ink = new(44, 52, 72, 255);

        private static readonly Dictionary<string, Scenery> sceneries = new()
        {
            ["bedroom"] = new BedroomScenery(),
            ["living_room"] = new LivingRoomScenery(),
            ["street"] = new StreetScenery(),
            ["convenience_store"] = new StoreScenery(),
            ["company"] = new CompanyScenery(),
            ["cafe"] = new CafeScenery(),
            ["rooftop"] = new RooftopScenery(),
            ["metro_station"] = new MetroScenery(),
            ["city"] = new CityScenery(),
        };

        /// <summary>The city over the sea: the arrival's view, and the picture of a place that has none of its own.</summary>
        public static Scenery City => sceneries[CityName];

        public const string CityName = "city";

        public static bool Has(string name) => sceneries.ContainsKey(name);

        /// <summary>The scenery of the name, or the city for a name that has none.</summary>
        public static Scenery For(string name) => sceneries.TryGetValue(name, out var scenery) ? scenery : City;

        /// <summary>Rooms have their lamps on after dark, so the night darkens them less than the open air.</summary>
        protected virtual bool Indoors => true;

        public void Paint(PictureSketch sketch, SceneLight light)
        {
            var height = FrameHeightFor(sketch);
            sketch.Frame(FrameWidth, height);
            LayBody(sketch, light);
            sketch.Box(0, 0, FrameWidth, height, Indoors ? light.IndoorShade : light.HourShade);
            sketch.Box(0, 0, FrameWidth, height, light.WeatherShade.WithAlpha(Indoors ? (byte)(light.WeatherShade.A / 2) : light.WeatherShade.A));
            LayLights(sketch, light);
        }

        /// <summary>The height of the frame the scenery is laid in; a scenery that keeps its proportions follows the picture's shape.</summary>
        protected virtual float FrameHeightFor(PictureSketch sketch) => FrameHeight;

        /// <summary>The place as it stands in daylight.</summary>
        protected abstract void LayBody(PictureSketch sketch, SceneLight light);

        /// <summary>What shines on after the shade of the hour: nothing unless a scenery has lights.</summary>
        protected virtual void LayLights(PictureSketch sketch, SceneLight light)
        {
        }

        /// <summary>The sky of the hour in a rectangle: its gradient, the sun or the moon and stars, and clouds.</summary>
        protected static void Sky(PictureSketch s, SceneLight light, float x, float y, float width, float height)
        {
            s.Gradient(x, y, width, height, light.SkyTop, light.SkyBottom);
            var random = new Random(7);
            if (light.IsNight)
            {
                for (var i = 0; i < width * height / 900; i++)
                {
                    s.Disc(x + random.Next((int)width), y + height * (0.35f + 0.65f * (float)random.NextDouble()), 0.9f + (float)random.NextDouble(),
                        new Color32(255, 255, 255, light.IsClear ? (byte)random.Next(120, 230) : (byte)30));
                }
            }
            if (light.IsClear)
            {
                Sun(s, light, x, y, width, height);
            }
            var clouds = light.Weather switch { WeatherType.Sunny => 2, WeatherType.Cloudy => 5, _ => 7 };
            for (var i = 0; i < clouds; i++)
            {
                var cx = x + width * (i + 0.3f + 0.4f * (float)random.NextDouble()) / clouds;
                var cy = y + height * (light.Weather == WeatherType.Sunny ? 0.72f : 0.82f) + random.Next(-6, 6);
                Cloud(s, cx, cy, 10 + random.Next(0, 8) + (light.Weather == WeatherType.Sunny ? 0 : 6), light.CloudColor);
            }
        }

        private static void Sun(PictureSketch s, SceneLight light, float x, float y, float width, float height)
        {
            var (fx, fy, radius, color) = light.Hour switch
            {
                TimeOfDay.Morning => (0.18f, 0.55f, 13f, new Color32(255, 236, 170, 255)),
                TimeOfDay.Afternoon => (0.8f, 0.78f, 12f, new Color32(255, 250, 224, 255)),
                TimeOfDay.Evening => (0.68f, 0.3f, 18f, new Color32(255, 176, 96, 255)),
                _ => (0.84f, 0.76f, 10f, new Color32(246, 240, 220, 255)),
            };
            s.Disc(x + width * fx, y + height * fy, radius * 1.8f, color.WithAlpha(50));
            s.Disc(x + width * fx, y + height * fy, radius, color);
        }

        private static void Cloud(PictureSketch s, float x, float y, float size, Color32 color)
        {
            s.Disc(x - size * 0.9f, y, size * 0.7f, color);
            s.Disc(x + size * 0.9f, y, size * 0.75f, color);
            s.Disc(x, y + size * 0.35f, size, color);
            s.Box(x - size * 1.6f, y - size * 0.7f, size * 3.2f, size * 0.8f, color, size * 0.4f);
        }

        /// <summary>Rain as slanted streaks or snow as flakes over a rectangle of sky, or nothing in dry weather.</summary>
        protected static void Precipitation(PictureSketch s, SceneLight light, float x, float y, float width, float height)
        {
            var random = new Random(11);
            if (light.Weather == WeatherType.Rainy)
            {
                for (var i = 0; i < width * height / 340; i++)
                {
                    var top = new Vector2(x + 4 + random.Next((int)width), y + 10 + random.Next((int)Math.Max(1, height - 10)));
                    s.Line(top, top + new Vector2(-3, -10), 1.1f, new Color32(206, 220, 240, 150));
                }
            }
            else if (light.Weather == WeatherType.Snowy)
            {
                for (var i = 0; i < width * height / 300; i++)
                {
                    s.Disc(x + random.Next((int)width), y + random.Next((int)height), 1 + (float)random.NextDouble() * 1.6f, new Color32(255, 255, 255, 230));
                }
            }
        }

        /// <summary>A window onto the sky of the hour, with its frame, a cross of bars and the weather outside.</summary>
        protected static void Window(PictureSketch s, SceneLight light, float x, float y, float width, float height, Color32 frame)
        {
            s.Box(x - 4, y - 4, width + 8, height + 8, frame, 3);
            s.Clip(x, y, width, height);
            Sky(s, light, x, y, width, height);
            Skyline(s, light, x, y, width, height * 0.35f, height * 0.55f, new Color32(150, 164, 190, 255), 3);
            Precipitation(s, light, x, y, width, height);
            s.Unclip();
            s.Box(x + width / 2 - 1.5f, y, 3, height, frame);
            s.Box(x, y + height * 0.55f, width, 3, frame);
            s.Box(x - 8, y - 8, width + 16, 5, frame.WithAlpha(255), 2);
        }

        /// <summary>A row of buildings standing on a line, its windows lit after dark under the shade of the hour.</summary>
        protected static void Skyline(PictureSketch s, SceneLight light, float x, float baseline, float width,
            float minHeight, float maxHeight, Color32 color, int seed) =>
            LaySkyline(s, light, x, baseline, width, minHeight, maxHeight, color, seed, lights: false);

        /// <summary>
        /// The lit windows of a skyline laid before with the same numbers, bright over the shade: for a skyline
        /// nothing stands in front of.
        /// </summary>
        protected static void SkylineLights(PictureSketch s, SceneLight light, float x, float baseline, float width,
            float minHeight, float maxHeight, int seed) =>
            LaySkyline(s, light, x, baseline, width, minHeight, maxHeight, default, seed, lights: true);

        private static void LaySkyline(PictureSketch s, SceneLight light, float x, float baseline, float width,
            float minHeight, float maxHeight, Color32 color, int seed, bool lights)
        {
            var random = new Random(seed);
            for (var left = x - 6; left < x + width; )
            {
                var w = Math.Min(random.Next(22, 48), x + width - left);
                var h = minHeight + (float)random.NextDouble() * (maxHeight - minHeight);
                if (!lights)
                {
                    s.Box(left, baseline, w, h, color);
                }
                for (var wy = baseline + h - 9; wy > baseline + 5; wy -= 9)
                {
                    for (var wx = left + 4; wx + 4 < left + w - 3; wx += 8)
                    {
                        var lit = random.Next(100) < 35;
                        if (lights && lit && light.IsDark)
                        {
                            s.Box(wx, wy, 4, 5, new Color32(255, 214, 130, 230));
                        }
                        else if (!lights)
                        {
                            s.Box(wx, wy, 4, 5, lit && light.IsDark ? new Color32(255, 214, 130, 255) : Scale(color, 1.18f));
                        }
                    }
                }
                left += w + random.Next(0, 6);
            }
        }

        /// <summary>The soft light around a lamp.</summary>
        protected static void Glow(PictureSketch s, float x, float y, float radius, Color32 color)
        {
            for (var ring = 1; ring <= 5; ring++)
            {
                s.Disc(x, y, radius * (1.2f - ring * 0.2f), color.WithAlpha((byte)(12 + ring * 6)));
            }
        }

        /// <summary>Snow lying on a surface, in snowy weather.</summary>
        protected static void SnowOn(PictureSketch s, SceneLight light, float x, float y, float width, float depth = 3)
        {
            if (light.Weather == WeatherType.Snowy)
            {
                s.Box(x - 1, y, width + 2, depth, new Color32(246, 248, 252, 255), depth / 2);
            }
        }

        /// <summary>The colour made lighter (above 1) or darker (below 1).</summary>
        protected static Color32 Scale(Color32 color, float factor) => new(
            (byte)Math.Clamp(color.R * factor, 0, 255), (byte)Math.Clamp(color.G * factor, 0, 255),
            (byte)Math.Clamp(color.B * factor, 0, 255), color.A);

        protected static Vector2 At(float x, float y) => new(x, y);
    }
}
