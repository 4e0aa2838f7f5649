using System;
using System.Collections.Generic;
using Program;
using Program.Book;
using Global;
using Timeline;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Files
{
    /// <summary>Objects the game writes whose texts are kept as fixtures.</summary>
    public static class FileFormatTestsObjects
    {
        /// <summary>Names that hold every character a writer might escape: quotes, backslashes, control characters, line separators, an emoji, markup.</summary>
        public static Solution HostileNames()
        {
            var solution = new Solution();
            var names = new[]
            {
                "引号\"与反斜杠\\", "\u0001\u001f\b\f\n\r\t", "\u007f\u0085\u2028\u2029", "😀𠀀", "\uffff\ufeff", "</script>&<>'+`", "",
            };
            foreach (var name in names)
            {
                solution.variableList.Add(new NumberVariable(name, -7) { userDefined = true });
            }
            solution.orderList.Add(new ReturnOrder { target = solution.variableList[0] });
            return solution;
        }

        public static SortedDictionary<string, PuzzleProgress> Progress() => new(StringComparer.Ordinal)
        {
            ["sum_two"] = new() { solved = true, bestSize = 3, bestSpeed = 3, sizeGoalRewarded = true, speedGoalRewarded = true, earnedExp = 3 },
            ["max_two"] = new() { solved = true, bestSize = 5, bestSpeed = 2.5, earnedExp = 1 },
            ["sum_list"] = new() { solved = true, bestSize = 7, bestSpeed = 1.0 / 3 },
            ["sum_to_n"] = new() { bestSpeed = 1e20 },
            ["multiply"] = new() { bestSpeed = 1e-7 },
            ["count_positive"] = new() { bestSpeed = -0.0 },
            ["reverse_list"] = new() { bestSpeed = 0.1 + 0.2 },
            ["price_lookup"] = new() { bestSpeed = double.MaxValue, earnedExp = int.MinValue },
        };

        /// <summary>A save of a game on its second evening, with every part of it filled: scene and conversations whole, phone, skills, states.</summary>
        public static SavedGame Save(SceneData scene, ConversationData conversation)
        {
            var game = new SavedGame
            {
                calendar = new SavedCalendar { year = 1, month = 7, day = 2, dayOfWeek = 3, totalDays = 2, currentWeather = WeatherType.Rainy, nextDayWeather = WeatherType.Snowy, timeOfDay = TimeOfDay.Afternoon },
                player = new SavedPlayer { balance = 1234, costPerDay = 30, rent = 2500, security = 5000 },
                computer = new SavedComputer { open = true, puzzle = "sum_two" },
            };
            game.player.energy.currentValue = 55;
            game.player.skillExp["C#"] = 23;
            game.player.skillExp["沟通"] = 4;
            game.story.facts.Add("met_landlady");
            game.story.doneTimes["walk_around"] = 2;
            game.story.scene = scene;
            game.story.conversation = conversation;
            game.story.queue.Add(conversation);
            game.phone.alarms.Add(new AlarmClock { hour = 7, minute = 30, message = "起床\"上班\"" });
            game.phone.contacts.Add(new SavedContact { name = "老周", unreadCount = 1, messages = { new SavedMessage { text = "明天见\n😀", sourceType = ChatMessage.MessageSourceType.Npc } } });
            return game;
        }

        public static GameSettings Settings() => new() { fullScreen = true, windowWidth = 1600, windowHeight = 900, windowX = -20 };
    }
}
