// Turning the look being dressed into a work.
public sealed partial class DressData
{
    const string DefaultName = "Caesar";

    /// <summary>False when the work could not be written; nothing has changed then.</summary>
    public bool SaveDressData(string roleName)
    {
        var works = WorksData.Instance;

        // A look from a file that the game did not name has no id to keep, and becomes a work of its own.
        var isNew = !isEdit || MyAvararDressData.roleID == WorkFile.NoId;
        var id = isNew ? works.NextId() : MyAvararDressData.roleID;
        var counter = isNew ? id : works.DressSaveRoleID;
        var work = new AvatarDressData
        {
            roleID = id,
            roleName = roleName.Length > 0 ? roleName : FormattableString.Invariant($"{DefaultName}{counter}"),
            BodyColor = BodyColor.ToHex(),
            BgColor = BgColor.ToHex(),
            BodyDataDic = DressBodyDataDic,
            isWaterMark = false,
        };
        if (!(isNew ? works.Add(work) : works.SaveAvatarDressData(id, work)))
            return false;

        MyAvararDressData = work;
        Outfit.ReportUse(DressBodyDataDic, "avatar");
        return true;
    }
}
