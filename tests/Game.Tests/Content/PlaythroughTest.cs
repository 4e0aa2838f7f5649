using System;
using System.Linq;
using Attribute;
using Engine;
using Global;
using Timeline;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Content
{
    /// <summary>
    /// Plays the shipped story from the opening to the end page on day 3, pressing options, activities and
    /// places by their labels, with every random draw fixed, and checks what the player would see.
    /// </summary>
    public sealed class PlaythroughTest : ShippedContentTest
    {
        private readonly ScriptedPlayer player;

        // The end page on a node of no screen: the game's own page, registered and hidden as its set-up does.
        private readonly Node endPage = new Node("EndPage");

        private readonly System.Collections.Generic.List<string> logged = new System.Collections.Generic.List<string>();

        public PlaythroughTest()
        {
            Log.AddSink(logged.Add);
            player = new ScriptedPlayer();
            // The phone that the main screen makes before the opening plays, so the story can add contacts.
            PlayerPhone.init();
            EndPage.instance = endPage.AddComponent<EndPage>();
            endPage.Hide();
        }

        public override void Dispose()
        {
            Log.RemoveSink(logged.Add);
            player.Dispose();
            base.Dispose();
        }

        /// <summary>
        /// A warm, hard-working player: the first chapter (arrival, the first day at work, the evening that closes
        /// it), the end page on the third morning, and the days after it, each with content of its own.
        /// </summary>
        [Fact]
        public void FiveDaysOfAPlayerWhoSaysYesToEverything()
        {
            PlayTheFirstWeek();

            Assert.Equal(ExpectedStory, player.Started);
            Assert.Equal("第1年 7月5日 星期六", Date.currentDate!.ToString());
            AssertContacts("王阿姨", "阿哲", "老周", "小美");
            AssertChat("老周", unread: 6, "绝对值那题写得漂亮，连零都没漏。", "今天的练手题：题册里的“列表求和”。一天里每一单的件数加起来。");
            Assert.Equal(3, WorkTasks.DoneCount);
        }

        /// <summary>The warm player's first five days, with an alarm set for work and each day's task solved at work.</summary>
        private void PlayTheFirstWeek()
        {
            Draw(0);
            PlayTheFirstDay();
            PlayTheSecondDay();
            PlayTheThirdDay();
            PlayTheFourthDay();
            PlayTheFifthDay();
        }

        /// <summary>The day's task passes on the computer, as 提交 tells the story.</summary>
        private static void SolveTodaysTask() => WorkTasks.RecordSolved(WorkTasks.Today!.puzzle!);

        /// <summary>The story the warm player meets, conversation by conversation.</summary>
        private static readonly string[] ExpectedStory =
        {
            "conv_opening", "conv_opening_greet_warm", "conv_bedroom_unpack", "conv_bedroom_clean",
            "conv_roommate_playtest_invite", "conv_roommate_playtest", "conv_rooftop_skyline", "conv_rooftop_talk",
            "conv_sleep_day_1", "conv_sleep_day_1_worry",
            "conv_wakeup_weather_sunny", "conv_wakeup_day_2", "conv_wakeup_pay_rent", "conv_rent_ask_repair",
            "conv_metro_map", "conv_metro_pancake", "conv_metro_pancake_spicy", "conv_company_arrive", "conv_company_dev_env",
            "conv_company_mentor", "conv_mentor_answer_readable", "conv_company_lunch", "conv_day2_evening", "conv_sleep_day_2",
            "conv_wakeup_weather_sunny", "conv_wakeup_day_3", "conv_news_day_3", "conv_company_arrive_again",
            "conv_company_first_bug", "conv_first_bug_logs", "conv_store_arrive", "conv_store_clerk", "conv_clerk_encourage",
            "conv_clerk_homework", "conv_sleep_day_3",
            "conv_wakeup_weather_sunny", "conv_wakeup_day_4", "conv_wakeup_day_4_promise", "conv_company_arrive_again",
            "conv_company_code_review", "conv_landlady_dumplings", "conv_sleep_day_4",
            "conv_wakeup_weather_sunny", "conv_wakeup_day_5", "conv_company_arrive_again", "conv_company_friday_share",
            "conv_share_plan", "conv_demo_night", "conv_rooftop_talk_game", "conv_sleep_day_5",
            "conv_wakeup_weather_sunny",
        };

        /// <summary>6月30日: arrival, unpacking, the roommate and the rooftop he opens, the first night.</summary>
        private void PlayTheFirstDay()
        {
            ConversationData.OpenConversation("conv_opening");
            Assert.Equal("第1年 6月30日 星期一", Date.currentDate!.ToString());
            player.ReadToOptions("王阿姨好！以后给您添麻烦了。", "嗯，谢谢。");
            AssertContacts("王阿姨");
            player.Choose("王阿姨好！以后给您添麻烦了。");
            player.ReadToOptions("先进屋收拾行李", "放下箱子，出门转转", "看看新手提示");
            Assert.Null(SceneData.currentScene);
            player.Choose("先进屋收拾行李");
            Assert.True(player.IsIn("scene_bedroom_default"));

            player.Do("整理行李");
            player.ReadToEnd();
            Assert.False(player.ConversationShown);
            player.Do("打扫房间");
            Assert.Contains("上一任租客", ReadAll());

            player.GoTo("客厅");
            Assert.Throws<Xunit.Sdk.XunitException>(() => player.GoTo("天台（门锁着）"));
            player.Do("和阿哲聊天");
            player.ReadToOptions("好啊，我来试试", "今天有点累，改天吧");
            AssertContacts("王阿姨", "阿哲");
            player.Choose("好啊，我来试试");
            player.ReadToOptions("跟他上天台", "下次吧，我还得收拾东西");
            player.Choose("跟他上天台");
            Assert.True(player.IsIn("scene_rooftop"));
            player.Do("看城市夜景");
            player.ReadToEnd();
            player.Do("和阿哲聊聊天");
            player.ReadToEnd();
            player.GoTo("下楼回客厅");
            player.GoTo("上天台");
            player.GoTo("下楼回卧室");

            AlarmClockApplication.instance!.alarmClocks.Add(new AlarmClock { hour = 7, minute = 0, message = "上班" });
            player.Do("睡觉");
            player.ReadToOptions("别想了，闭眼睡觉", "把明天要做的事再过一遍");
            player.Choose("把明天要做的事再过一遍");
            player.ReadToOptions("好了，这回真的睡了");
            Assert.Equal(30000, Money.balance);
            player.Choose("好了，这回真的睡了");
        }

        /// <summary>7月1日: rent day, the first day at the company, and the evening with the roommate that closes the chapter.</summary>
        private void PlayTheSecondDay()
        {
            Assert.Equal(("第1年 7月1日 星期二", WeatherType.Sunny, 24900), (Date.currentDate!.ToString(), Weather.currentWeather, Money.balance));
            player.ReadToEnd();
            player.ReadToOptions("好，出发！", "再赖五分钟床");
            Assert.Contains(PlayedLines(), line => line.Contains("手机备忘录里的清单"));
            player.Choose("好，出发！");
            player.Continue();
            Assert.Contains("茶叶蛋", ShownText());
            player.ReadToOptions("挺好的，谢谢阿姨", "楼道的灯坏了，晚上上楼黑乎乎的");
            player.Choose("楼道的灯坏了，晚上上楼黑乎乎的");
            player.ReadToEnd();
            Assert.Throws<Xunit.Sdk.XunitException>(() => player.Do("整理行李"));

            player.GoTo("出门上街");
            player.GoTo("地铁站");
            player.Do("研究线路图");
            player.ReadToEnd();
            player.Do("在站口买个煎饼");
            player.ReadToOptions("多放点辣", "不要辣，谢谢");
            player.Choose("多放点辣");
            player.ReadToEnd();
            player.GoTo("星火科技（公司）");
            Assert.True(player.IsIn("scene_company"));
            Assert.DoesNotContain("迟到", ReadAll());

            player.Do("配置开发环境");
            player.ReadToEnd();
            player.Do("向导师请教");
            player.ReadToOptions("写得快", "写得让别人看得懂", "没有 bug");
            player.Choose("写得让别人看得懂");
            player.ReadToEnd();
            player.Do("和同事吃午饭");
            player.ReadToEnd();

            GoHomeFromWork();
            player.Do("跟阿哲说说第一天");
            Assert.Contains("卡墙的 bug，我修好了", ReadAll());
            player.GoTo("回卧室");
            player.Do("睡觉");
            player.ReadToOptions("睡吧");
            player.Choose("睡吧");
        }

        /// <summary>7月2日: the end page, then the first real task and the clerk's homework.</summary>
        private void PlayTheThirdDay()
        {
            Assert.True(endPage.ActiveSelf);
            endPage.Hide();
            player.ReadToEnd();
            var morning = ReadAll();
            Assert.Contains("日期筛选有个 bug", morning);
            Assert.DoesNotContain("好友申请", morning);
            Assert.Empty(ConversationData.conversationsToPlay);

            player.GoTo("客厅");
            player.Do("看电视新闻");
            player.ReadToEnd();
            GoToWork("出门");
            var arrival = ReadAll();
            Assert.Contains("上班第二天", arrival);
            Assert.DoesNotContain("第三天", arrival);
            SolveTodaysTask();
            player.Do("修复第一个 bug");
            player.ReadToOptions("加几行日志，一步步查", "直接去问老周");
            player.Choose("加几行日志，一步步查");
            player.ReadToEnd();

            player.GoTo("下班去地铁站");
            player.GoTo("回到街上");
            player.GoTo("便利店");
            player.ReadToEnd();
            player.Do("和店员聊两句");
            player.ReadToOptions("别怕，多写代码就行", "确实挺难的，我投了一百多份简历");
            player.Choose("别怕，多写代码就行");
            player.ReadToEnd();
            player.Do("帮小何看看作业");
            Assert.Contains("每天都写了一点", ReadAll());
            player.GoTo("回到街上");
            player.GoTo("回家");
            player.GoTo("回卧室");
            SleepTheNightThrough();
        }

        /// <summary>7月3日: the roommate's invitation, the first code review that remembers the mentor's question, the landlady's dumplings.</summary>
        private void PlayTheFourthDay()
        {
            player.ReadToEnd();
            player.ReadToOptions("一定去", "看情况吧");
            Assert.DoesNotContain(PlayedLines(), line => line.Contains("又没见你"));
            player.Choose("一定去");
            player.ReadToEnd();
            Assert.Contains(PlayedLines(), line => line.Contains("干净利落"));
            GoToWork();
            player.ReadToEnd();
            SolveTodaysTask();
            player.Do("参加代码评审");
            var review = ReadAll();
            Assert.Contains("写给人看", review);
            Assert.Contains("自己加日志查出来的", review);
            Assert.DoesNotContain("一个测试都没有", review);
            GoHomeFromWork();
            player.Do("开门迎王阿姨");
            var dumplings = ReadAll();
            Assert.Contains("嘴甜", dumplings);
            Assert.Contains("楼道的灯修好了", dumplings);
            player.GoTo("回卧室");
            SleepTheNightThrough();
        }

        /// <summary>7月4日: the Friday talk, the roommate's demo night on the rooftop, and the end of the first week.</summary>
        private void PlayTheFifthDay()
        {
            player.ReadToEnd();
            Assert.Contains("我答应过要去", ReadAll());
            GoToWork();
            player.ReadToEnd();
            SolveTodaysTask();
            player.Do("听周五技术分享");
            player.ReadToOptions("讲讲毕业设计里做过的东西", "先认真听，下周再说");
            player.Choose("讲讲毕业设计里做过的东西");
            player.ReadToEnd();
            GoHomeFromWork();
            player.Do("去天台参加试玩会");
            player.ReadToOptions("去天台上吹吹风", "回屋休息");
            Assert.Contains(PlayedLines(), line => line.Contains("大学学长"));
            player.Choose("去天台上吹吹风");
            player.Do("和阿哲聊聊天");
            Assert.Contains("独立游戏展", ReadAll());
            player.GoTo("下楼回卧室");
            player.Do("睡觉");
            player.ReadToOptions("晚安，海城");
            player.Choose("晚安，海城");
        }

        /// <summary>From the bedroom ("出门上街") or the living room ("出门") to the company.</summary>
        private void GoToWork(string wayOut = "出门上街")
        {
            player.GoTo(wayOut);
            player.GoTo("地铁站");
            player.GoTo("星火科技（公司）");
        }

        private void GoHomeFromWork()
        {
            player.GoTo("下班去地铁站");
            player.GoTo("回到街上");
            player.GoTo("回家");
        }

        private void SleepTheNightThrough()
        {
            player.Do("睡觉");
            player.ReadToOptions("睡吧");
            player.Choose("睡吧");
        }

        /// <summary>
        /// A player who keeps to themselves: a plain greeting, no roommate on the first day, late on the second and
        /// never at work. The story notices: the chapter's last night, the mentor's message and the receptionist.
        /// </summary>
        [Fact]
        public void APlayerWhoIsLateAndSkipsWorkHearsAboutIt()
        {
            Draw(0);
            ConversationData.OpenConversation("conv_opening");
            player.ReadToOptions("王阿姨好！以后给您添麻烦了。", "嗯，谢谢。");
            player.Choose("嗯，谢谢。");
            player.ReadToOptions("先进屋收拾行李", "放下箱子，出门转转", "看看新手提示");
            player.Choose("放下箱子，出门转转");
            player.GoTo("便利店");
            player.ReadToEnd();
            player.Do("买日用品");
            player.ReadToOptions("要一个吧", "不用，我抱着走");
            player.Choose("不用，我抱着走");
            player.ReadToEnd();
            player.GoTo("回到街上");
            player.GoTo("回家");
            player.Do("和阿哲聊天");
            player.ReadToOptions("好啊，我来试试", "今天有点累，改天吧");
            player.Choose("今天有点累，改天吧");
            player.ReadToEnd();
            player.Do("下厨做顿饭");
            Assert.DoesNotContain("鸡窝头", ReadAll());
            player.GoTo("回卧室");
            player.Do("睡觉");
            player.ReadToOptions("别想了，闭眼睡觉", "把明天要做的事再过一遍");
            player.Choose("别想了，闭眼睡觉");

            player.ReadToEnd();
            player.ReadToOptions("好，出发！", "再赖五分钟床");
            player.Choose("再赖五分钟床");
            player.ReadToEnd();
            player.Continue();
            Assert.Contains("在家呢", ShownText());
            player.ReadToOptions("挺好的，谢谢阿姨", "楼道的灯坏了，晚上上楼黑乎乎的");
            player.Choose("挺好的，谢谢阿姨");
            player.GoTo("客厅");
            player.Do("跟阿哲说说第一天");
            player.ReadToOptions("好，我来试试", "今天真不行了，改天");
            player.Choose("今天真不行了，改天");
            player.ReadToEnd();
            player.GoTo("回卧室");
            player.Do("睡觉");
            player.ReadToOptions("睡吧");
            Assert.Contains(PlayedLines(), line => line.Contains("一整天都没去公司"));
            player.Choose("睡吧");

            Assert.True(endPage.ActiveSelf);
            player.ReadToEnd();
            var morning = ReadAll();
            Assert.Contains("好友申请", morning);
            Assert.Contains("昨天怎么没来", morning);
            AssertContacts("王阿姨", "阿哲", "老周");
            AssertChat("老周", unread: 2, "昨天怎么没来？人事问到我这儿了。有事提前说一声，今天记得来。",
                "另外，我在你电脑上装了一本题册，每天挑一道给你练手。今天做“两数取大”——两个时间取较晚的那个，排班表里天天用得着。");
            Assert.Contains("八点四十", ReadAll());
            Assert.True(Story.Current.Remembers(WorkDay.OversleptFact));
            GoToWork();
            var arrival = ReadAll();
            Assert.Contains("昨天一整天没见你", arrival);
            Assert.DoesNotContain("迟到", arrival);
            Assert.True(Story.Current.Remembers("came_to_work_day_3"));
            Assert.False(Story.Current.Remembers("came_to_work_day_2"));
        }

        /// <summary>
        /// Every option of the story that opens a scene, taken on its own line: the line answered leaves the
        /// screen, for the next line, the next conversation or none.
        /// </summary>
        [Fact]
        public void NoSceneOptionOfTheStoryLeavesItsQuestionOnScreen()
        {
            var stillOffered = new System.Collections.Generic.List<string>();
            var sceneOptions = 0;
            foreach (var file in System.IO.Directory.GetFiles(System.IO.Path.Combine(Assets.Root, ConversationData.Folder), "*.json"))
            {
                var name = System.IO.Path.GetFileNameWithoutExtension(file);
                var lineCount = ConversationData.LoadConversation(name).lines!.Count;
                for (var index = 0; index < lineCount; index++)
                {
                    var options = ConversationData.LoadConversation(name).lines![index].options ?? new();
                    for (var choice = 0; choice < options.Count; choice++)
                    {
                        if (options[choice].targetConversationName == null && options[choice].targetSceneName != null)
                        {
                            sceneOptions++;
                            if (AnswerStaysOnScreen(name, index, choice))
                            {
                                stillOffered.Add($"{name} line {index + 1}: {options[choice].text}");
                            }
                        }
                    }
                }
            }
            Assert.True(sceneOptions > 0);
            Assert.Empty(stillOffered);
        }

        private bool AnswerStaysOnScreen(string conversationName, int lineIndex, int optionIndex)
        {
            ConversationData.conversationsToPlay.Clear();
            var conversation = ConversationData.LoadConversation(conversationName);
            conversation.Start();
            var answered = conversation.lines![lineIndex];
            conversation.currentLineNum = lineIndex;
            answered.Play();
            answered.options![optionIndex].MakeChoice(conversation)();
            return player.ConversationShown && ScriptedPlayer.CurrentLine == answered;
        }

        /// <summary>
        /// The warm player who solves every task on its day and stays at the company for the release night: the
        /// story's first ending, with its end page, and the player stays on into the next week.
        /// </summary>
        [Fact]
        public void TwoWeeksOfAHardWorkerWhoStaysForTheReleaseEndWithTheJob()
        {
            PlayTheFirstWeek();
            PlayTheWeekend(helpWithTheExpo: false);
            PlayTheSecondWeek(solveTheTasks: true, "来，我想看看上线是怎么回事");

            ReadTheMorning();
            GoToWork();
            Assert.Contains("周末的前台空着", ReadAll());
            player.Do("守着新版本上线");
            player.ReadToOptions("马上喊老周", "先自己查查是什么");
            player.Choose("先自己查查是什么");
            player.ReadToEnd();
            GoHomeFromWork();
            player.GoTo("回卧室");
            SleepTheNightThrough();

            ReachTheEnding("ending_release", "第二章 · 星火燎原", "调度接口");
            Assert.Equal(8, WorkTasks.DoneCount);
        }

        /// <summary>The warm player who helps the roommate sign up and spends the Saturday at his booth: the second ending.</summary>
        [Fact]
        public void TwoWeeksOfAFriendWhoGoesToTheExpoEndWithTheGameTheyMakeTogether()
        {
            PlayTheFirstWeek();
            PlayTheWeekend(helpWithTheExpo: true);
            PlayTheSecondWeek(solveTheTasks: false, "明天答应了阿哲，去他的展会帮忙");

            ReadTheMorning();
            player.GoTo("客厅");
            player.Do("跟阿哲去会展中心");
            player.ReadToOptions("我去帮你跟他聊聊", "专心看摊，别多想");
            player.Choose("我去帮你跟他聊聊");
            Assert.Contains("你刚才说“我们做的”", ReadAll());
            player.GoTo("回卧室");
            SleepTheNightThrough();

            ReachTheEnding("ending_expo", "第二章 · 大鹅来了", "猫的代码");
            Assert.True(Story.Current.Remembers(WorkTask.MissedFactOf(8)));
        }

        /// <summary>A player who lets the days pass, with no alarm and no task solved: the ending every player can reach.</summary>
        [Fact]
        public void TwoWeeksOfAPlayerWhoLetsTheDaysPassEndSteadily()
        {
            Draw(0);
            ConversationData.OpenConversation("conv_opening");
            player.ReadToOptions("王阿姨好！以后给您添麻烦了。", "嗯，谢谢。");
            player.Choose("嗯，谢谢。");
            player.ReadToOptions("先进屋收拾行李", "放下箱子，出门转转", "看看新手提示");
            player.Choose("先进屋收拾行李");
            for (var day = 1; day < 14; day++)
            {
                player.Do("熬到天亮");
                endPage.Hide();
                LetTheMorningPass();
            }
            Assert.Equal("第1年 7月13日 星期日", Date.currentDate!.ToString());
            Assert.Equal(0, WorkTasks.DoneCount);

            // The last night passed without going to bed: the two weeks close on the next morning instead.
            player.Do("熬到天亮");
            player.ReadToEnd();
            player.ReadToOptions("回想这两周");
            player.Choose("回想这两周");
            AssertTheEnding("ending_steady", "第二章 · 慢慢来");
            Assert.Equal("第1年 7月14日 星期一", Date.currentDate!.ToString());
        }

        /// <summary>7月5日 and 7月6日: the roommate's feedback and the expo, the landlady's dinner.</summary>
        private void PlayTheWeekend(bool helpWithTheExpo)
        {
            ReadTheMorning();
            player.GoTo("客厅");
            player.Do("看阿哲整理的反馈");
            player.ReadToOptions("我帮你填报名表", "去吧，我给你加油");
            player.Choose(helpWithTheExpo ? "我帮你填报名表" : "去吧，我给你加油");
            player.ReadToEnd();
            player.GoTo("回卧室");
            SleepTheNightThrough();

            ReadTheMorning();
            AssertChat("王阿姨", unread: 1, "小林，晚上来阿姨家吃饭吧，我烧了红烧鱼，一个人吃不完。");
            player.GoTo("客厅");
            player.Do("去王阿姨家吃晚饭");
            Assert.Contains("鱼肚子给你", ReadAll());
            player.GoTo("回卧室");
            SleepTheNightThrough();
        }

        /// <summary>7月7日 to 7月11日: the tasks, the night alarm, payday, the share and the choice of Saturday.</summary>
        private void PlayTheSecondWeek(bool solveTheTasks, string saturday)
        {
            for (var day = 8; day <= 12; day++)
            {
                ReadTheMorning();
                GoToWork();
                player.ReadToEnd();
                if (solveTheTasks)
                {
                    SolveTodaysTask();
                }
                DoTheDayAtWork(day, saturday);
                GoHomeFromWork();
                player.GoTo("回卧室");
                if (day == 9)
                {
                    player.Do("睡觉");
                    player.ReadToOptions("爬起来看日志", "装作已经睡着了");
                    player.Choose("爬起来看日志");
                    player.ReadToOptions("终于可以睡了");
                    player.Choose("终于可以睡了");
                    continue;
                }
                SleepTheNightThrough();
            }
        }

        private void DoTheDayAtWork(int day, string saturday)
        {
            switch (day)
            {
                case 8:
                    Assert.Contains("讲毕业设计里做过的排课系统", ReadAllOf("参加周会"));
                    break;
                case 10:
                    Assert.Contains(PlayedLines(), line => line.Contains("你定位得很准"));
                    player.Do("和小美、晓雯吃午饭");
                    player.ReadToEnd();
                    break;
                case 11:
                    Assert.Contains(PlayedLines(), line => line.Contains("4200.00"));
                    break;
                case 12:
                    player.Do("做新人分享");
                    player.ReadToOptions("来，我想看看上线是怎么回事", "明天答应了阿哲，去他的展会帮忙", "周末我想好好歇一歇");
                    Assert.Contains(PlayedLines(), line => line.Contains("排课系统"));
                    player.Choose(saturday);
                    player.ReadToEnd();
                    var review = ReadAllOf("和老周聊聊这两周");
                    Assert.Equal(saturday.StartsWith("来", StringComparison.Ordinal), review.Contains("大部分都当天交了"));
                    break;
            }
        }

        /// <summary>7月13日 at night: the bedtime that closes the two weeks, the ending it earned, and the next morning.</summary>
        private void ReachTheEnding(string ending, string title, string nextMorning)
        {
            ReadTheMorning();
            player.Do("睡觉");
            player.ReadToOptions("回想这两周");
            player.Choose("回想这两周");

            AssertTheEnding(ending, title);
            player.Do("睡觉");
            player.ReadToOptions("睡吧");
            player.Choose("睡吧");
            ReadTheMorning();
            Assert.Contains(PlayedLines(), line => line.Contains(nextMorning));
            Assert.Equal("第1年 7月14日 星期一", Date.currentDate!.ToString());
        }

        /// <summary>The ending's fact, its end page, and its conversation read to the end; the player stays on.</summary>
        private void AssertTheEnding(string ending, string title)
        {
            Assert.True(Story.Current.Remembers(ending));
            Assert.True(endPage.ActiveSelf);
            Assert.Contains("EndPage Show " + title, logged);
            player.ReadToEnd();
            endPage.Hide();
        }

        /// <summary>Reads every conversation the morning queued, to the last.</summary>
        private void ReadTheMorning()
        {
            while (player.ConversationShown)
            {
                player.ReadToEnd();
            }
        }

        /// <summary>Reads the morning's conversations, taking the first answer wherever one is asked.</summary>
        private void LetTheMorningPass()
        {
            while (player.ConversationShown)
            {
                if (ScriptedPlayer.OfferedOptions[0] == "继续")
                {
                    ScriptedPlayer.Current.Continue();
                    continue;
                }
                player.Choose(ScriptedPlayer.OfferedOptions[0]);
            }
        }

        private string ReadAllOf(string activity)
        {
            player.Do(activity);
            return ReadAll();
        }

        /// <summary>Reads the conversation on screen to its end, and gives the texts of the lines it played, its first line among them.</summary>
        private string ReadAll()
        {
            var before = PlayedLines().Length;
            player.ReadToEnd();
            return string.Join("\n", PlayedLines().Skip(before - 1));
        }

        private string[] PlayedLines() => logged.Where(line => line.StartsWith("Line Play: ", StringComparison.Ordinal))
            .Select(line => line.Substring("Line Play: ".Length)).ToArray();

        private static void Draw(int value) => GameRandom.UseSequence(value);

        private static string ShownText() => TextUtils.ParseText(ScriptedPlayer.CurrentLine.content!);

        /// <summary>The contacts on the phone, in the order the player met them; each greeted the player at most once.</summary>
        private static void AssertContacts(params string[] names)
        {
            var contacts = IMApplication.instance!.contacts;
            Assert.Equal(names, contacts.Select(contact => contact.name));
            Assert.All(contacts, contact => Assert.True(ChatHistory.get(contact).messages.Count(message => message.text == IMApplication.GreetingText) <= 1));
        }

        /// <summary>The newest messages the story sent in the contact's chat, and how many wait unread.</summary>
        private static void AssertChat(string name, int unread, params string[] newest)
        {
            var contact = IMApplication.instance!.contacts.Single(contact => contact.name == name);
            Assert.Equal(newest, ChatHistory.get(contact).messages.TakeLast(newest.Length).Select(message => message.text));
            Assert.Equal(unread, contact.unreadCount);
        }
    }
}
