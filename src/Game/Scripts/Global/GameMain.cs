namespace Global
{
    /// <summary>The executable's entry point.</summary>
    public static class GameMain
    {
        public static void Main()
        {
        }
    }
}
