using System;
using System.IO;
using Engine;

namespace ContentCheck
{
    /// <summary>
    /// content-check [ASSETS_FOLDER]: checks the story's data (conversations, scenes, skills, the book of
    /// puzzles) as the game reads it, prints each fault as "file: member: what is wrong" and ends with 1 when
    /// there is one. Without a folder it checks the assets built beside it; a writer points it at
    /// src/Game/Assets to check the files being edited.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            if (args.Length > 1 || (args.Length == 1 && !Directory.Exists(args[0])))
            {
                Console.Error.WriteLine("usage: content-check [ASSETS_FOLDER]   (a folder holding Conversations/, Scenes/, Skill/ and Problems/)");
                return 2;
            }
            var logFolder = Path.Combine(Path.GetTempPath(), "coderdays-content-check-" + Guid.NewGuid().ToString("N"));
            DataDirectory.UseFolder(logFolder);
            Assets.UseRoot(args.Length == 1 ? Path.GetFullPath(args[0]) : null);
            try
            {
                var problems = ContentChecker.CheckAll();
                foreach (var problem in problems)
                {
                    Console.WriteLine(problem);
                }
                Console.WriteLine(problems.Count == 0
                    ? $"content check: no fault in {Assets.Root}"
                    : $"content check: {problems.Count} fault(s) in {Assets.Root}");
                return problems.Count == 0 ? 0 : 1;
            }
            finally
            {
                if (Directory.Exists(logFolder))
                {
                    Directory.Delete(logFolder, recursive: true);
                }
            }
        }
    }
}
