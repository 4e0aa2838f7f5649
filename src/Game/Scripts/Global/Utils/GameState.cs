using Attribute;
using Program;
using Program.Book;
using Timeline;
using View;
using ActivityData = Scene.Activity;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Global
{
    /// <summary>Everything the life simulation holds class-wide, reset in one call.</summary>
    public static class GameState
    {
        /// <summary>
        /// The state of a fresh run of the program whose main screen has just set up its game state,
        /// without any view registered: start values, calendar on the first day, what a new game clears,
        /// and no settings read yet. Tests start from here.
        /// </summary>
        public static void Reset()
        {
            SaveWriter.Flush();
            GameSettings.Forget();
            Money.Init();
            State.Init();
            Calender.Init();
            GameSession.BeginNew();
            ClearForNewGame();
            ResetPuzzle();
            ClearViews();
            ResetPhone();
        }

        /// <summary>
        /// What a new game clears before its views set up money, states, calendar and phone: nothing of the
        /// game before leaks into it. No conversation waits in the queue, no activity counts as done, the
        /// weather starts as on the first day of the program, the skills are read again from their data and no
        /// scene is open. What the story remembers lives in the game's <see cref="GameSession"/>, which the cover makes anew.
        /// </summary>
        public static void ClearForNewGame()
        {
            Skill.Reset();
            Weather.Reset();
            ConversationData.Reset();
            SceneData.Reset();
            ActivityData.Reset();
        }

        /// <summary>The puzzle in play and the player's program: a new game starts a new solution.</summary>
        private static void ResetPuzzle()
        {
            Problem.Reset();
            ProgramController.Reset();
            SolutionWindow.instance = null;
            CodePanel.instance = null;
            VariableListPanel.instance = null;
            OperationPanel.instance = null;
            DebugArrow.instance = null;
            JumpCurveLayer.instance = null;
            OrderLineTargetArrowInDrag.instance = null;
            PuzzleBookController.instance = null;
            PuzzleBook.Unload();
        }

        private static void ClearViews()
        {
            SceneView.instance = null;
            ActivityListPanel.instance = null;
            PlaceListPanel.instance = null;
            ConversationView.instance = null;
            OptionListPanel.instance = null;
            StatePanel.instance = null;
            MoneyPanel.instance = null;
            CalenderView.instance = null;
            EndPage.instance = null;
            DayCard.instance = null;
            GameController.instance = null;
            ChangeFloats.instance = null;
            SkillView.instance = null;
        }

        /// <summary>No phone, no interfaces made, no chat histories, none of the phone's views registered.</summary>
        private static void ResetPhone()
        {
            PlayerPhone.Reset();
            PhoneUserInterface.Reset();
            ChatHistory.Reset();
            PhonePanel.instance = null;
            IMUserInterface.instance = null;
            ContactList.instance = null;
            ChatWindow.instance = null;
            AlarmClockList.instance = null;
            AlarmClockEditPage.instance = null;
        }
    }
}
