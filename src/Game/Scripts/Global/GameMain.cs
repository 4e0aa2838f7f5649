using System;
using Engine;
using Engine.Raylib;
using GameTemplates;

namespace Global
{
    /// <summary>The executable's entry point: opens the window on the cover screen.</summary>
    public static class GameMain
    {
        public static int Main()
        {
            TemplateRegistry.RegisterAll();
            RaylibHost host;
            try
            {
                host = RaylibHost.Open(new[] { typeof(GameMain).Assembly });
            }
            catch (InvalidOperationException exception)
            {
                Console.Error.WriteLine(exception.Message);
                Log.Write(exception.Message);
                return 1;
            }
            using (host)
            {
                host.Run(CoverScreen.Path);
            }
            Log.Write("Game closed");
            Log.Close();
            return 0;
        }
    }
}
