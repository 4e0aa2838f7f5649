using System;

namespace Engine
{
    /// <summary>Handlers taking one value, such as a drop-down's new value or an input field's text.</summary>
    public sealed class Signal<T> : HandlerList<Action<T>>
    {
        public void Invoke(T value)
        {
            foreach (var handler in Handlers)
            {
                handler(value);
            }
        }
    }
}
