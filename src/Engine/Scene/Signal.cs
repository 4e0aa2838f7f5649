using System;

namespace Engine
{
    /// <summary>Handlers without arguments, such as a button's click.</summary>
    public sealed class Signal : HandlerList<Action>
    {
        public void Invoke()
        {
            foreach (var handler in Handlers)
            {
                handler();
            }
        }
    }
}
