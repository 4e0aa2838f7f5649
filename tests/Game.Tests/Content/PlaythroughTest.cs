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

        public PlaythroughTest()
        {
            player = new ScriptedPlayer();
            // The phone that the main screen makes before the opening plays, so the story can add contacts.
            PlayerPhone.init();
            EndPage.instance = endPage.AddComponent<EndPage>();
            endPage.Hide();
        }

        public override void Dispose()
        {
            player.Dispose();
            base.Dispose();
        }

        [Fact]
        public void ThreeDaysFromTheOpeningToTheEndPage()
        {
            PlayTheFirstDay();
            PlayTheSecondDay();
            PlayTheMorningOfTheThirdDay();

            Assert.Equal(new[]
            {
                "conv_opening", "conv_opening_greet_warm",
                "conv_bedroom_unpack", "conv_code_side_project",
                "conv_roommate_playtest_invite", "conv_roommate_playtest", "conv_rooftop_skyline",
                "conv_sleep_day_1", "conv_sleep_day_1_worry",
                "conv_wakeup_weather_sunny", "conv_wakeup_day_2", "conv_day2_snooze", "conv_wakeup_pay_rent",
                "conv_metro_pancake", "conv_company_arrive", "conv_company_dev_env",
                "conv_company_mentor", "conv_mentor_answer_readable",
                "conv_company_codebase", "conv_company_legacy", "conv_activity_exceed_times", "conv_company_lunch",
                "conv_cafe_arrive", "conv_cafe_study_sql", "conv_tired",
                "conv_cafe_stranger", "conv_stranger_cv", "conv_tired", "conv_exhausted", "conv_tired",
                "conv_sleep_default",
                "conv_wakeup_weather_rainy", "conv_wakeup_default",
            }, player.Started);
            Assert.Equal(new[] { 10, 19, 8 }, new[] { Skill.cooking.exp, Skill.communicating.exp, Skill.cvQuality.exp });
            Assert.Equal(new[] { 32, 15, 10, 15, 10, 8, 0, 2 }, new[] { "C#", "Python", "算法", "Git", "SQL", "Linux", "JavaScript", "Docker" }
                .Select(name => ProgrammingSkill.Get(name).exp));
        }

        /// <summary>6月30日: arrival, unpacking, the roommate and the rooftop, the first night.</summary>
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

            Draw(0);
            player.Do("整理行李");
            player.ReadToEnd();
            Assert.True(player.NothingOnScreen);
            Draw(50);
            player.Do("用笔记本写代码");
            player.ReadToEnd();
            AssertStates(energy: 55, maxEnergy: 100, health: 40, tidiness: 45, emotion: 55, anxiety: 10);

            player.GoTo("客厅");
            Assert.True(player.IsIn("scene_living_room"));
            Assert.Throws<Xunit.Sdk.XunitException>(() => player.GoTo("天台（门锁着）"));
            Draw(0);
            player.Do("和阿哲聊天");
            player.ReadToOptions("好啊，我来试试", "今天有点累，改天吧");
            AssertContacts("王阿姨", "阿哲");
            player.Choose("好啊，我来试试");
            player.ReadToOptions("跟他上天台", "下次吧，我还得收拾东西");
            player.Choose("跟他上天台");
            Assert.True(player.IsIn("scene_rooftop"));
            Draw(0);
            player.Do("看城市夜景");
            player.ReadToEnd();
            player.GoTo("下楼回卧室");

            Draw(0);
            player.Do("睡觉");
            player.ReadToOptions("别想了，闭眼睡觉", "把明天要做的事再过一遍");
            player.Choose("把明天要做的事再过一遍");
            player.ReadToOptions("好了，这回真的睡了");
            AssertStates(energy: 50, maxEnergy: 100, health: 40, tidiness: 45, emotion: 66, anxiety: 8);
            Assert.Equal(30000, Money.balance);

            Draw(2); // the weather of day 3: rain
            player.Choose("好了，这回真的睡了");
            Assert.False(endPage.ActiveSelf);
        }

        /// <summary>7月1日: rent day and the first day at the company, worked until exhausted.</summary>
        private void PlayTheSecondDay()
        {
            Assert.Equal("第1年 7月1日 星期二", Date.currentDate!.ToString());
            Assert.Equal(WeatherType.Sunny, Weather.currentWeather);
            Assert.Equal(24900, Money.balance);
            Assert.True(player.IsIn("scene_bedroom_default"));
            Assert.Equal(2, ConversationData.conversationsToPlay.Count);
            AssertStates(energy: 100, maxEnergy: 100, health: 40, tidiness: 44, emotion: 66, anxiety: 9); // the sunshine's first line: emotion +2

            player.ReadToEnd();
            player.ReadToOptions("好，出发！", "再赖五分钟床");
            player.Choose("再赖五分钟床");
            player.ReadToEnd();
            player.Continue();
            Assert.Contains("这个月的房租5000块", ShownText());
            player.ReadToOptions("挺好的，谢谢阿姨", "楼道的灯坏了，晚上上楼黑乎乎的");
            player.Choose("挺好的，谢谢阿姨");
            Assert.True(player.NothingOnScreen);
            AssertStates(energy: 100, maxEnergy: 100, health: 40, tidiness: 42, emotion: 69, anxiety: 14);

            player.GoTo("出门上街");
            player.GoTo("地铁站");
            Draw(0);
            player.Do("在站口买个煎饼");
            player.ReadToEnd();
            Draw(0);
            player.GoTo("星火科技（公司）");
            Assert.True(player.IsIn("scene_company"));
            player.ReadToEnd();

            Draw(0);
            player.Do("配置开发环境");
            player.ReadToEnd();
            Draw(0);
            player.Do("向导师请教");
            player.ReadToOptions("写得快", "写得让别人看得懂", "没有 bug");
            AssertContacts("王阿姨", "阿哲", "老周");
            player.Choose("写得让别人看得懂");
            player.ReadToEnd();
            Draw(49);
            player.Do("熟悉项目代码");
            player.ReadToEnd();
            Draw(50);
            player.Do("熟悉项目代码");
            player.ReadToEnd();
            player.Do("熟悉项目代码");
            Assert.True(ConversationData.currentConversation!.isHint);
            player.ReadToEnd();
            Assert.True(player.NothingOnScreen);
            Draw(0);
            player.Do("和同事吃午饭");
            player.ReadToEnd();
            AssertContacts("王阿姨", "阿哲", "老周", "小美");
            AssertStates(energy: 20, maxEnergy: 100, health: 40, tidiness: 42, emotion: 77, anxiety: 19);
            Assert.Equal(24862, Money.balance);

            player.GoTo("下班去地铁站");
            player.GoTo("回到街上");
            Draw(0);
            player.GoTo("街角咖啡馆");
            Assert.True(player.IsIn("scene_cafe"));
            player.ReadToEnd();
            Draw(0);
            player.Do("打开电脑学习");
            player.ReadToEnd(); // energy 0: the tired hint follows
            player.ReadToOptions("回去睡觉", "再撑一会儿");
            player.Choose("再撑一会儿");
            Assert.True(player.NothingOnScreen);

            Draw(0);
            player.Do("和邻座的大叔搭话");
            player.ReadToOptions("能请教您一些入行的建议吗？", "您能帮我看看简历吗？", "不好意思，打扰了");
            player.Choose("您能帮我看看简历吗？");
            player.ReadToEnd();
            AssertContacts("王阿姨", "阿哲", "老周", "小美", "大叔");
            player.Do("打开电脑学习"); // energy -10 cannot pay 20 more
            player.ReadToEnd();
            AssertStates(energy: -10, maxEnergy: 100, health: 40, tidiness: 42, emotion: 77, anxiety: 21);
            player.ReadToOptions("回去睡觉", "再撑一会儿");
            Draw(0);
            player.Choose("回去睡觉");
            player.ReadToOptions("睡吧");
            Draw(1); // the weather of day 4: clouds
            player.Choose("睡吧");
        }

        /// <summary>7月2日: the end page shows, and the morning plays as on any other day.</summary>
        private void PlayTheMorningOfTheThirdDay()
        {
            Assert.Equal("第1年 7月2日 星期三", Date.currentDate!.ToString());
            Assert.Equal(3, Date.currentDate.totalDays);
            Assert.True(endPage.ActiveSelf);
            Assert.True(player.IsIn("scene_bedroom_default"));
            Assert.Equal(WeatherType.Rainy, Weather.currentWeather);
            Assert.Equal(WeatherType.Cloudy, Weather.nextDayWeather);
            Assert.Equal(24762, Money.balance);
            AssertStates(energy: 99, maxEnergy: 99, health: 38, tidiness: 41, emotion: 72, anxiety: 22); // the rain's first line: emotion -2

            player.ReadToEnd();
            player.ReadToEnd();
            Assert.True(player.NothingOnScreen);
            Assert.Empty(ConversationData.conversationsToPlay);
            AssertStates(energy: 99, maxEnergy: 99, health: 38, tidiness: 41, emotion: 72, anxiety: 23);
            AssertContacts("王阿姨", "阿哲", "老周", "小美", "大叔");
        }

        private static void Draw(int value) => GameRandom.UseSequence(value);

        private static string ShownText() => TextUtils.ParseText(ScriptedPlayer.CurrentLine.content!);

        /// <summary>The contacts on the phone, in the order the player met them; each greeted the player once.</summary>
        private static void AssertContacts(params string[] names)
        {
            var contacts = IMApplication.instance!.contacts;
            Assert.Equal(names, contacts.Select(contact => contact.name));
            Assert.All(contacts, contact => Assert.Equal(new[] { IMApplication.GreetingText }, ChatHistory.get(contact).messages.Select(message => message.text)));
        }

        private static void AssertStates(int energy, int maxEnergy, int health, int tidiness, int emotion, int anxiety)
        {
            Assert.Equal(
                new[] { energy, maxEnergy, health, tidiness, emotion, anxiety },
                new[]
                {
                    State.energy.currentValue, State.energy.maxValue, State.health.currentValue,
                    State.tidiness.currentValue, State.emotion.currentValue, State.anxiety.currentValue,
                });
        }
    }
}
