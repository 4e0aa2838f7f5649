using System;
using Engine;

namespace Engine.Tests
{
    /// <summary>A test class that plays on a fresh headless host; it also forgets the templates a test registered.</summary>
    public abstract class HostTests : IDisposable
    {
        protected readonly HeadlessHost host = new();

        public void Dispose()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
