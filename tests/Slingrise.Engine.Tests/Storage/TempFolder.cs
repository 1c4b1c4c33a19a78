namespace Slingrise.Engine.Tests.Storage;

/// <summary>a fresh folder for one test's save files, deleted afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("slingrise-store-").FullName;

    public string Current => File("progress.dat");
    public string Backup => File("progress.dat.bak");
    public string Temporary => File("progress.dat.tmp");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>the files set aside as damaged, all of them or those that were <paramref name="name"/>.</summary>
    public string[] Corrupt(string name = "*") => Directory.GetFiles(Path, name + ".corrupt-*");

    public void Clear()
    {
        foreach (string file in Directory.GetFiles(Path)) System.IO.File.Delete(file);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
