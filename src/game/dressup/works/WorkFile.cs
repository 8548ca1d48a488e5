using System.Globalization;

/// <summary>A file in the works folder. The folder is the player's, so it may be called anything and hold anything.</summary>
public sealed record WorkFile(string Name)
{
    /// <summary>The id of a file that the game did not name.</summary>
    public const int NoId = -1;

    /// <summary>Far above any work. Something larger has strayed into the folder, and is not worth opening.</summary>
    public const long MostBytes = 64 * 1024;

    static LocalDataManager Store => LocalDataManager.Instance;

    /// <summary>The name decides: a copied file still holds the id of the work that it was copied from.</summary>
    public int Id { get; } = IdIn(Name);

    public bool Exists => Path.Exists(SaveStore.FullPath(StorePath));

    string StorePath => $"{ConstClass.MyAvatarDressData}/{Name}";

    /// <summary>The store would take such a name for that of another file, one with the usual extension.</summary>
    bool LacksExtension => Store.fomatUrl(StorePath) != StorePath;

    public static WorkFile Of(int id) => new(NameOf(id));

    /// <summary>Newest first, which is by id: rewriting a file changes its creation time.</summary>
    public static List<WorkFile> All()
    {
        try
        {
            return
            [
                .. Directory.CreateDirectory(SaveStore.FullPath(ConstClass.MyAvatarDressData)).EnumerateFiles()
                    .Where(file => file.Exists && !AtomicFile.IsTemporary(file.Name))
                    .Select(file => new WorkFile(file.Name))
                    .OrderByDescending(file => file.Id).ThenBy(file => file.Name, StringComparer.Ordinal),
            ];
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Log.Error($"Cannot list the works: {e.Message}");
            return [];
        }
    }

    /// <summary>What cannot be read comes back as a work without an outfit.</summary>
    public AvatarDressData Read()
    {
        var work = new AvatarDressData();
        if (!LacksExtension && new FileInfo(SaveStore.FullPath(StorePath)) is { Exists: true, Length: > 0 and <= MostBytes })
            work = Store.ReadData(nameof(AvatarDressData), StorePath, work);
        work.roleID = Id;
        return work;
    }

    public bool Write(AvatarDressData work) => Store.saveDataToFile(work, StorePath);

    public bool Delete() => LacksExtension ? SaveStore.DeleteFile(StorePath) : Store.DelData(StorePath);

    static string NameOf(int id) =>
        Path.GetFileName(Store.fomatUrl(ConstClass.AvatarSave + id.ToString(CultureInfo.InvariantCulture)));

    static int IdIn(string name)
    {
        var digits = Path.GetFileNameWithoutExtension(name.AsSpan(name.LastIndexOf('_') + 1));
        var isNumbered = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var id);
        return isNumbered && NameOf(id) == name ? id : NoId;
    }
}
