using Engine;
using GameTemplates;

namespace Game.Tests.Window
{
    /// <summary>
    /// Where the main screen's template puts its parts, in canvas units: the template is built detached,
    /// outside any frame loop, so nothing of it sets up, and its rectangles are read by path.
    /// </summary>
    internal static class MainScreenLayout
    {
        private static readonly Node screen = MainScreen.Build();

        public static Rect Of(string path) => Find(screen, path).WorldRect;

        /// <summary>
        /// A part of an application's interface where the phone shows it: the interface's template is built into
        /// the phone's application region, with one contact card in its contact list when it has one.
        /// </summary>
        public static Rect InPhone(PhoneApplication application, string path)
        {
            TemplateRegistry.RegisterAll();
            var region = Find(screen, "PhonePanel/ApplicationRegion");
            var userInterface = Templates.Instantiate(application.getUserInterfacePath(), region);
            if (userInterface.GetComponentInChildren<ContactList>(includeHidden: true) is { } contacts)
            {
                Templates.Instantiate(contacts.contactCardPrefab, contacts.Node);
                Layout.Rebuild(contacts.Node);
            }
            var rect = Find(userInterface, path).WorldRect;
            userInterface.Destroy();
            return rect;
        }

        private static Node Find(Node root, string path) =>
            root.Find(path) ?? throw new System.ArgumentException($"\"{root.Name}\" has no \"{path}\".", nameof(path));
    }
}
