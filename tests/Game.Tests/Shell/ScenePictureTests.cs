/*
 * Checks which picture a scene draws, and with what hour and weather it is lit. The constructor
 * writes the shared story, and a test that needs other data writes over those assets before the
 * press that loads them. The tests then walk from the cover by captions and read the picture's
 * name and light from the view, where the hour carries over from step to step.
 */
using Engine;
using Timeline;
using View;

namespace Game.Tests.Shell
{
    public sealed class ScenePictureTests : MainScreenTest
    {
        public ScenePictureTests()
        {
            WriteStory();
        }

        private static ScenePicture Picture => SceneView.instance!.picture!;

        [Fact]
        public void TheSceneIsDrawnAtTheHourTheStorySaysAndInTodaysWeather()
        {
            // Replaces the plain conv_read of the shared story, so that reading moves the light
            // from afternoon to evening.
            WriteAsset("Conversations/conv_read", Json("{'lines':[{'personSpeaking':'旁白','timeOfDay':'evening','content':'天黑了'}]}"));
            StartGame();

            Assert.Equal(("city", TimeOfDay.Afternoon), (SceneView.instance!.backdrop!.PictureName, SceneView.instance.backdrop.Light.Hour));

            Press("去卧室");

            Assert.Equal(("bedroom", new SceneLight(TimeOfDay.Afternoon, WeatherType.Sunny)), (Picture.PictureName, Picture.Light));

            Press("看书");

            Assert.Equal(TimeOfDay.Evening, Picture.Light.Hour);

            Press("继续");
            // Set before the day changes, since the new day takes its weather from here; the same
            // press turns evening into morning.
            Weather.nextDayWeather = WeatherType.Rainy;
            Press("明天");

            Assert.Equal(new SceneLight(TimeOfDay.Morning, WeatherType.Rainy), Picture.Light);
        }

        [Fact]
        public void APlaceAndASceneCanSetTheHourAndAScenesPictureComesFromItsDataOrItsName()
        {
            // The roof's hour stands on the place that leads to it, while the street's stands in
            // its own scene data.
            WriteScene("scene_bedroom_default", Json("{'activityHint':'卧室','adjacentPlaces':[{'text':'天台','sceneName':'scene_roof','timeOfDay':'evening'}," +
                "{'text':'街上','sceneName':'scene_street'},{'text':'别处','sceneName':'scene_elsewhere'}]}"));
            WriteScene("scene_roof", Json("{'activityHint':'天台','picture':'rooftop','adjacentPlaces':[{'text':'回去','sceneName':'scene_bedroom_default'}]}"));
            WriteScene("scene_street", Json("{'activityHint':'街上','timeOfDay':'night','adjacentPlaces':[{'text':'回去','sceneName':'scene_bedroom_default'}]}"));
            WriteScene("scene_elsewhere", Json("{'activityHint':'别处','timeOfDay':'noon'}"));
            ArriveInTheBedroom();

            Press("天台");

            Assert.Equal(("rooftop", TimeOfDay.Evening), (Picture.PictureName, Picture.Light.Hour));

            Press("回去");
            Press("街上");

            Assert.Equal(("street", TimeOfDay.Night), (Picture.PictureName, Picture.Light.Hour));

            Press("回去");
            Press("别处");

            // The bedroom names no hour, so the street's night lasts through it, and the unknown
            // "noon" leaves it too. The name is scene_elsewhere without its prefix, and it draws
            // as the city.
            Assert.Equal(("elsewhere", TimeOfDay.Night), (Picture.PictureName, Picture.Light.Hour));
            Assert.Contains("Unknown time of day \"noon\"; the hour stays Night", logged);
            Assert.Same(Scenery.City, Scenery.For("elsewhere"));
        }

        [Fact]
        public void SleepingMakesItNight()
        {
            StartInTheBedroom();

            Press("睡一觉");

            Assert.Equal(TimeOfDay.Night, Picture.Light.Hour);
        }
    }
}
