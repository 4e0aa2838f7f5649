/*
 * Plays day changes and checks what the story remembers of them. The constructor writes the task
 * list and drops the static tables of WorkTasks and Endings; a test then sets the calendar, fixes
 * the random draw and runs GoToNextDay. Results are read back as facts in Story.Current, as queued
 * conversations or through Endings.Earned. Dispose drops the tables again, since they are static
 * and would otherwise carry one test's assets into the next.
 */
using System.Linq;
using Attribute;
using Engine;
using Global;
using Scene;
using Timeline;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Life
{
    /// <summary>The working days: the alarm and oversleeping, the mentor's tasks and what became of them, the endings.</summary>
    public sealed class WorkDayTests : LifeTest
    {
        public WorkDayTests()
        {
            WriteSystemAssets();
            WriteAsset("Work/tasks", "[{\"day\": 3, \"puzzle\": \"max_two\"}, {\"day\": 4, \"puzzle\": \"sum_list\"}]");
            WorkTasks.Unload();
            Endings.Unload();
            PlayerPhone.init();
        }

        public override void Dispose()
        {
            WorkTasks.Unload();
            Endings.Unload();
            base.Dispose();
        }

        /// <summary>The morning after a Tuesday, day 2: a Wednesday, the first working day the alarm matters on.</summary>
        private static void WakeUpOnWednesday(int draw)
        {
            // The fourth number is the weekday, so 2 is Tuesday and GoToNextDay wakes the player
            // on Wednesday, day 3, the day of the task max_two. The draw has to be set before Do,
            // because the morning uses it to decide on oversleeping.
            Calender.Init(new Date(1, 7, 1, 2, 2));
            GameRandom.UseSequence(draw);
            new GoToNextDay().Do();
        }

        /// <summary>
        /// An hour of -1 means no alarm, and then draws up to 49 oversleep while 50 does not. The
        /// alarm rows use draw 0, which would oversleep by itself, so they show the alarm deciding:
        /// 8:00 is still in time, 8:01 is too late.
        /// </summary>
        [Theory]
        [InlineData(-1, 0, 49, true)]
        [InlineData(-1, 0, 50, false)]
        [InlineData(7, 30, 0, false)]
        [InlineData(8, 0, 0, false)]
        [InlineData(8, 1, 0, true)]
        public void AnAlarmForWorkWakesThePlayerInTimeAndWithoutOneTheyMayOversleep(int hour, int minute, int draw, bool oversleeps)
        {
            if (hour >= 0)
            {
                AlarmClockApplication.instance!.alarmClocks.Add(new AlarmClock { hour = hour, minute = minute });
            }

            WakeUpOnWednesday(draw);

            Assert.Equal(oversleeps, Story.Current.Remembers(WorkDay.OversleptFact));
            Assert.Equal(oversleeps, Queued.Contains("conv_wakeup_overslept"));
        }

        [Fact]
        public void AnAlarmSwitchedOffWakesNobodyAndOversleepingIsForgottenOnAWeekendMorning()
        {
            AlarmClockApplication.instance!.alarmClocks.Add(new AlarmClock { hour = 7, minute = 0, isValid = false });
            WakeUpOnWednesday(0);
            Assert.True(Story.Current.Remembers(WorkDay.OversleptFact));

            // Weekday 5 is a Friday, so the next morning is a Saturday, which clears the fact left
            // by Wednesday.
            Calender.Init(new Date(1, 7, 4, 5, 5));
            new GoToNextDay().Do();

            Assert.False(Story.Current.Remembers(WorkDay.OversleptFact));
            Assert.DoesNotContain("conv_wakeup_overslept", Queued);
        }

        [Fact]
        public void ATaskSolvedOnItsDayIsDoneOneSolvedLaterIsLateAndADayEndedWithoutItIsMissed()
        {
            // Draw 99 keeps oversleeping out of the test. It is now day 3, so max_two counts as
            // done, while sum_list belongs to day 4 and solving it early records nothing for that
            // day.
            WakeUpOnWednesday(99);
            WorkTasks.RecordSolved("max_two");
            WorkTasks.RecordSolved("sum_list");
            Assert.True(Story.Current.Remembers(WorkTask.DoneFactOf(3)));
            Assert.False(Story.Current.Remembers(WorkTask.DoneFactOf(4)));

            // The first call ends day 3, whose task is done, and the second ends day 4 without
            // sum_list, which makes that task missed.
            new GoToNextDay().Do();
            new GoToNextDay().Do();
            Assert.False(Story.Current.Remembers(WorkTask.MissedFactOf(3)));
            Assert.True(Story.Current.Remembers(WorkTask.MissedFactOf(4)));
            WorkTasks.RecordSolved("sum_list");
            WorkTasks.RecordSolved("max_two");

            Assert.True(Story.Current.Remembers(WorkTask.LateFactOf(4)));
            Assert.False(Story.Current.Remembers(WorkTask.LateFactOf(3)));
            // Both puzzles are solved by now, yet the count is 1: a late solution adds nothing to
            // it.
            Assert.Equal(1, WorkTasks.DoneCount);
        }

        [Fact]
        public void TheFirstEndingWhoseConditionHoldsIsReachedAndTheLastNeedsNothing()
        {
            WriteAsset("Story/endings", "[{\"name\": \"ending_a\", \"conversation\": \"conv_a\", \"title\": \"甲\", \"text\": \"甲\", \"onlyWhen\": {\"workTasksDone\": 1, \"skillAtLeast\": {\"算法\": 20}}}," +
                "{\"name\": \"ending_b\", \"conversation\": \"conv_b\", \"title\": \"乙\", \"text\": \"乙\", \"onlyWhen\": {\"remembered\": \"went\"}}," +
                "{\"name\": \"ending_c\", \"conversation\": \"conv_c\", \"title\": \"丙\", \"text\": \"丙\"}]");
            WriteConversation("conv_a");
            WriteConversation("conv_b");
            WriteConversation("conv_c");
            CopyShipped("Skill/programming_skills.json");
            WakeUpOnWednesday(99);
            WorkTasks.RecordSolved("max_two");
            Story.Current.Remember("went");

            // One task is done but the skill is still below 20, so ending_a fails and the search
            // goes on to ending_b. With exactly 20 the earlier entry wins, although the condition
            // of ending_b holds as well.
            Assert.Equal("ending_b", Endings.Earned!.name);
            Skill.Get("算法").exp = 20;
            Assert.Equal("ending_a", Endings.Earned!.name);

            new ReachEnding().Do();

            Assert.True(Story.Current.Remembers("ending_a"));
            Assert.Equal("conv_a", Current);
            Story.Current.Forget("went");
            Skill.Get("算法").exp = 0;
            Assert.Equal("ending_c", Endings.Earned!.name);
        }

        [Fact]
        public void TheCompanyIsOpenOnWorkdaysAndLinesCanKeepToThemOrToTheWeekend()
        {
            var workday = new StoryCondition { onWorkday = true };
            var weekend = new StoryCondition { onWeekend = true };
            // Days 5 and 6 are the two sides of the border between workday and weekend. The
            // conditions are built once, so they must read the calendar anew at each call of
            // Holds.
            foreach (var (dayOfWeek, isWorkday) in new[] { (1, true), (5, true), (6, false), (7, false) })
            {
                Calender.Init(new Date(1, 7, 1, dayOfWeek, 2));
                Assert.Equal((isWorkday, !isWorkday), (workday.Holds(), weekend.Holds()));
            }
        }
    }
}
