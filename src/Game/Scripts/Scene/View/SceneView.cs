namespace View
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class SceneView
    {
        public static SceneView? instance;

        public void Open()
        {
        }
    }
}
