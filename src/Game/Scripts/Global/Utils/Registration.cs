namespace Global
{
    /// <summary>The class-wide <c>instance</c> of a view, let go when that view is destroyed with its screen.</summary>
    public static class Registration
    {
        /// <summary>Empties the field when it still holds the view that is going; a view registered since stays.</summary>
        public static void Forget<T>(ref T? instance, T leaving) where T : class
        {
            if (instance == leaving)
            {
                instance = null;
            }
        }
    }
}
