using System;
using System.IO;
using BenchmarkDotNet.Attributes;
using Engine;
using Global;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Bench
{
    /// <summary>
    /// The save of a game of the shipped story on its first afternoon (the opening on screen, the bedroom, the day's
    /// wake-ups queued, two contacts with their chats, five alarms): what the frame spends making its text, what the
    /// writer's thread spends putting it on disk (atomically, with the syncs), and what the cover spends reading it.
    /// </summary>
    [MemoryDiagnoser]
    public class SaveBenchmark
    {
        private readonly string folder = Path.Combine(Path.GetTempPath(), "coderdays-save-bench-" + Guid.NewGuid().ToString("N"));
        private GameController controller = null!;
        private string text = "";

        public static SavedGame ShippedGame(out GameController controller)
        {
            Assets.UseRoot(null);
            GameState.Reset();
            PlayerPhone.init();
            ConversationData.OpenConversation(Conversation.SystemConversations.Opening);
            SceneData.OpenScene(Scene.GoToNextDay.BedroomSceneName);
            ConversationData.EnqueueConversation("conv_wakeup_weather_sunny");
            ConversationData.EnqueueConversation("conv_wakeup_day_2");
            IMApplication.instance!.meet("王阿姨");
            IMApplication.instance.receive("阿哲", "明天一起吃早饭吗？");
            for (var hour = 6; hour < 11; hour++)
            {
                AlarmClockApplication.instance!.alarmClocks.Add(new AlarmClock { hour = hour, minute = 30, message = "起床去上班" });
            }
            controller = new Node("GameController").AddComponent<GameController>();
            return SavedGame.Capture(controller);
        }

        [GlobalSetup]
        public void SetUp()
        {
            Directory.CreateDirectory(folder);
            DataDirectory.UseFolder(folder);
            text = ShippedGame(out controller).Write();
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            DataDirectory.UseFolder(null);
            Directory.Delete(folder, recursive: true);
        }

        /// <summary>On the frame's thread, after the handlers: the game captured and written as JSON.</summary>
        [Benchmark]
        public string CaptureAndWriteTheText() => SavedGame.Capture(controller).Write();

        /// <summary>On the writer's thread: the newest moved to the previous and the new one written atomically.</summary>
        [Benchmark]
        public void WriteTheFiles() => SaveFile.Write(text, SaveFile.NewestPath, SaveFile.PreviousPath);

        [Benchmark]
        public SavedGame ReadTheText() => SavedGame.Json.Read<SavedGame>(text);
    }
}
