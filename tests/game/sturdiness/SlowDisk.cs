namespace Wardrobia.Tests.Sturdiness;

/// <summary>A real disk that announces each write and dawdles through it, so that a kill can land inside one.</summary>
sealed class SlowDisk : Disk
{
    public const string Announcement = "writing";
    public const int WriteMilliseconds = 20;

    public override FileStream Create(string path)
    {
        Console.WriteLine(Announcement);
        var file = base.Create(path);
        Pause();
        return file;
    }

    public override void Write(FileStream file, byte[] bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Pause();
        base.Write(file, bytes[(bytes.Length / 2)..]);
        Pause();
    }

    public override void Rename(string from, string to)
    {
        base.Rename(from, to);
        Pause();
    }

    static void Pause() => Thread.Sleep(WriteMilliseconds / 4);
}
