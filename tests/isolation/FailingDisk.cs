namespace Wardrobia.Tests;

/// <summary>A real disk that refuses the operations that a test picks.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>Given an operation's name and its path.</summary>
    public Func<string, string, bool> Refuses { get; set; } = (_, _) => false;

    public override void CreateFolder(string path) => base.CreateFolder(Allow(nameof(CreateFolder), path));

    public override FileStream Create(string path) => base.Create(Allow(nameof(Create), path));

    /// <summary>Fails half-way, as a full disk does.</summary>
    public override void Write(FileStream file, byte[] bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Allow(nameof(Write), file.Name);
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override void Sync(FileStream file) => Allow(nameof(Sync), file.Name);

    public override void Rename(string from, string to) => base.Rename(from, Allow(nameof(Rename), to));

    public override bool RenameNew(string from, string to) => base.RenameNew(from, Allow(nameof(RenameNew), to));

    public override void Delete(string path) => base.Delete(Allow(nameof(Delete), path));

    string Allow(string operation, string path) =>
        Refuses(operation, path) ? throw new IOException($"{operation} refused") : path;
}
