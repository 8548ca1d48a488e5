namespace Trellis.Base.Tests;

/// <summary>A temporary directory. Its indexer gives the full path of a name inside it.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("trellis-").FullName;

    public string this[string name] => Path.Join(Root, name);

    public string Write(string name, string content = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], content);
        return this[name];
    }

    public string Read(string name) => File.ReadAllText(this[name]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
