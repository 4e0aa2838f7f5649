using System;
using System.Collections.Generic;
using System.IO;
using Engine;

namespace Global
{
    /// <summary>
    /// The edge of a player's action or of a view's set-up. A data error (a missing or malformed asset, a
    /// missing key or member, an unfinished activity kind) ends the action where it stands: what was done
    /// stays done, the error goes to the log, and the game goes on with the player's next action.
    /// </summary>
    public static class DataErrorGuard
    {
        /// <summary>Runs the action; false when a data error ended it.</summary>
        public static bool Run(string action, Action body)
        {
            try
            {
                body();
                return true;
            }
            catch (Exception error) when (IsDataError(error))
            {
                Log.Write($"{action} failed: {error.GetType().Name}: {error.Message}");
                return false;
            }
        }

        /// <summary>The action as a handler for a button.</summary>
        public static Action Guarded(string action, Action body) => () => Run(action, body);

        public static bool IsDataError(Exception error) =>
            error is AssetException or TypedJsonException or InvalidDataException or KeyNotFoundException
                or NotImplementedException or IOException or UnauthorizedAccessException;
    }
}
