using System;
using System.Threading.Tasks;
using Engine;

namespace Global
{
    /// <summary>
    /// Writes saves off the frame's thread, one at a time, in the order they were made; a save made while another
    /// is being written replaces any that still waits, since only the latest matters. <see cref="Flush"/> waits
    /// until everything handed over is on disk, as quitting and the cover's look at the save need. The writer's
    /// thread writes no log lines: a failure waits for the frame's thread, which logs it at the next hand-over or flush.
    /// </summary>
    public static class SaveWriter
    {
        private static readonly object gate = new object();
        private static (string Text, string Newest, string Previous)? waiting;
        private static Task writing = Task.CompletedTask;
        // Set and cleared under the gate, so a save handed over as the writer finds nothing more is never left waiting.
        private static bool busy;
        private static string? failure;
        private static bool lastFailed;

        /// <summary>Whether the last save written failed: the player is told until one succeeds.</summary>
        public static bool LastSaveFailed
        {
            get
            {
                lock (gate)
                {
                    return lastFailed;
                }
            }
        }

        /// <summary>Hands the save's text over to be written into the data directory as it is now.</summary>
        public static void Write(string text)
        {
            LogFailure();
            lock (gate)
            {
                waiting = (text, SaveFile.NewestPath, SaveFile.PreviousPath);
                if (!busy)
                {
                    busy = true;
                    writing = Task.Run(WriteWaiting);
                }
            }
        }

        /// <summary>Waits until every save handed over is written (or has failed, which the log says).</summary>
        public static void Flush()
        {
            Task last;
            lock (gate)
            {
                last = writing;
            }
            last.Wait();
            LogFailure();
        }

        private static void LogFailure()
        {
            string? failed;
            lock (gate)
            {
                failed = failure;
                failure = null;
            }
            if (failed != null)
            {
                Log.Write("The game could not be saved: " + failed);
            }
        }

        private static void WriteWaiting()
        {
            while (true)
            {
                (string Text, string Newest, string Previous) save;
                lock (gate)
                {
                    if (waiting == null)
                    {
                        busy = false;
                        return;
                    }
                    save = waiting.Value;
                    waiting = null;
                }
                try
                {
                    SaveFile.Write(save.Text, save.Newest, save.Previous);
                    lock (gate)
                    {
                        lastFailed = false;
                    }
                }
                catch (Exception error)
                {
                    // Whatever the failure, the writer stays able to write the next save.
                    lock (gate)
                    {
                        failure = error.Message;
                        lastFailed = true;
                    }
                }
            }
        }
    }
}
