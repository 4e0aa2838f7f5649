using System;
using System.Threading;
using System.Threading.Tasks;

namespace Engine
{
    /// <summary>
    /// Work done on a thread of its own while the window opens. Not the thread pool: starting the pool costs the
    /// game a few milliseconds at the moment it is in the greatest hurry, and this work runs once, for a while.
    /// </summary>
    public static class StartUpWork
    {
        public static Task<T> Run<T>(Func<T> work) =>
            Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }
}
