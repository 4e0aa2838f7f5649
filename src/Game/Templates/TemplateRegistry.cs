/*
 * Ties each template's path to the method that builds it; the Build methods are passed as
 * delegates, not called here, so no screen is built by this method itself.
 */
using Engine;

namespace GameTemplates
{
    /// <summary>Registers every template of the game under its path, before the first screen loads.</summary>
    public static class TemplateRegistry
    {
        public static void RegisterAll()
        {
            Templates.Register(CoverScreen.Path, CoverScreen.Build);
            Templates.Register(MainScreen.Path, MainScreen.Build);
            Templates.Register(AlarmClockScreen.Path, AlarmClockScreen.Build);
            Templates.Register(ChatScreen.Path, ChatScreen.Build);
            Templates.Register(ContactCardTemplate.Path, ContactCardTemplate.Build);
            // This call registers through a method of its own, so a path added there must not
            // clash with those listed here.
            InstructionHelp.RegisterAll();
            Templates.Register(ModifyOrderLine.Path, ModifyOrderLine.Build);
            Templates.Register(CalculateOrderLine.Path, CalculateOrderLine.Build);
            Templates.Register(JumpOrderLine.Path, JumpOrderLine.Build);
            Templates.Register(ReturnOrderLine.Path, ReturnOrderLine.Build);
        }
    }
}
