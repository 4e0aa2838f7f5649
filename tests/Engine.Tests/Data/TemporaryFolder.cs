using System;
using System.IO;

namespace Engine.Tests.Data
{
    /// <summary>A fresh folder that the data directory points at for one test, removed afterwards.</summary>
    public sealed class TemporaryFolder : IDisposable
    {
        public TemporaryFolder()
        {
            Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "coderdays-test-" + Guid.NewGuid().ToString("N"));
            DataDirectory.UseFolder(Path);
        }

        public string Path { get; }

        public void Dispose()
        {
            DataDirectory.UseFolder(null);
            if (Directory.Exists(Path))
            {
                Directory.Delete(Path, recursive: true);
            }
        }
    }
}
