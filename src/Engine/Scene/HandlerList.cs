using System;

namespace Engine
{
    /// <summary>
    /// The handlers of a signal, copied on change so that firing walks a list that handlers cannot alter
    /// under it: the handlers present when firing started all run, and firing allocates nothing.
    /// </summary>
    public abstract class HandlerList<THandler> where THandler : Delegate
    {
        protected THandler[] Handlers { get; private set; } = Array.Empty<THandler>();

        public int Count => Handlers.Length;

        public void Add(THandler handler) => Handlers = [.. Handlers, handler];

        public void Remove(THandler handler)
        {
            var index = Array.IndexOf(Handlers, handler);
            if (index >= 0)
            {
                Handlers = [.. Handlers[..index], .. Handlers[(index + 1)..]];
            }
        }

        public void RemoveAll() => Handlers = Array.Empty<THandler>();
    }
}
