using Global;

namespace Scene
{
    /// <summary>
    /// Sitting down to the mentor's task at the company: the computer opens on the day's page of the book. It is
    /// offered only on a day with a task, and may be taken up again as often as the player likes.
    /// </summary>
    public sealed class DoWorkTask : Activity
    {
        public const string ActivityName = "do_work_task";

        public DoWorkTask()
        {
            name = ActivityName;
            mostRepeatableTimes = 0;
        }

        public override bool IsOffered => base.IsOffered && WorkTasks.Today != null;

        public override void Do()
        {
            var task = WorkTasks.Today;
            if (task?.puzzle == null)
            {
                return;
            }
            GameController.instance?.OpenComputerOn(task.puzzle);
        }
    }
}
