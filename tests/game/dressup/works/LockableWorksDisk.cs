namespace Wardrobia.Tests;

/// <summary>A disk on which the works, and nothing else, can be made unchangeable.</summary>
sealed class LockableWorksDisk : Disk
{
    public bool IsLocked { get; set; }

    public override void Rename(string from, string to) => base.Rename(from, Allowed(to));

    public override bool RenameNew(string from, string to) => base.RenameNew(from, Allowed(to));

    public override void Delete(string path) => base.Delete(Allowed(path));

    string Allowed(string path) =>
        IsLocked && path.Contains(ConstClass.MyAvatarDressData) ? throw new IOException("Locked.") : path;
}
