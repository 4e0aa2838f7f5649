namespace Program.Book
{
    /// <summary>What the player has reached on one puzzle: solved or not, the best size and speed, and which goal rewards are given.</summary>
    public sealed class PuzzleProgress
    {
        public bool solved;
        /// <summary>The fewest rows of a program that passed; 0 before the first pass.</summary>
        public int bestSize;
        /// <summary>The fewest steps on average over the test cases of a program that passed; 0 before the first pass.</summary>
        public double bestSpeed;
        public bool sizeGoalRewarded;
        public bool speedGoalRewarded;
        /// <summary>The skill experience this puzzle has given, given again to every new game's skills.</summary>
        public int earnedExp;

        /// <summary>Takes a passing program's size and speed, keeping the better of each.</summary>
        public void RecordPass(int size, double speed)
        {
            bestSize = solved ? System.Math.Min(bestSize, size) : size;
            bestSpeed = solved ? System.Math.Min(bestSpeed, speed) : speed;
            solved = true;
        }
    }
}
