/// <summary>Numbers the works and stores them. A save answers whether the file reached the disk.</summary>
public sealed class WorksData : SingleTon<WorksData>
{
    int dressSaveRoleID;

    /// <summary>The id of the last work created.</summary>
    public int DressSaveRoleID
    {
        get => dressSaveRoleID = LocalDataManager.Instance.ReadGlobleData(ConstClass.SaveRoleID, 0);
        set => LocalDataManager.Instance.SaveGlobleData(ConstClass.SaveRoleID, dressSaveRoleID = value);
    }

    /// <summary>Writes the work that the counter stands at, whatever id the record holds.</summary>
    public bool SaveAvatarDressData(AvatarDressData data) => SaveAvatarDressData(DressSaveRoleID, data);

    public bool SaveAvatarDressData(int avatarID, AvatarDressData data) => WorkFile.Of(avatarID).Write(data);

    /// <summary>Above both the counter and the folder, since either can lag behind the other, and never one in use.</summary>
    public int NextId()
    {
        var counter = DressSaveRoleID;
        var highest = WorkFile.All().FirstOrDefault()?.Id ?? 0;
        var id = After(highest == int.MaxValue ? counter : Math.Max(counter, highest));
        while (WorkFile.Of(id).Exists)
            id = After(id);
        return id;

        static int After(int id) => id is < 0 or int.MaxValue ? 1 : id + 1;
    }

    /// <summary>Stores a work numbered by <see cref="NextId"/>, and the counter with it in case of a crash.</summary>
    public bool Add(AvatarDressData work)
    {
        var before = DressSaveRoleID;
        DressSaveRoleID = work.roleID;
        if (!SaveAvatarDressData(work))
        {
            DressSaveRoleID = before;
            return false;
        }

        LocalDataManager.Instance.SyncGlobleData();
        return true;
    }
}
