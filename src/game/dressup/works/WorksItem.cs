/// <summary>A card of the gallery.</summary>
public sealed class WorksItem
{
    const float FigureScale = 0.5f;

    public readonly Transform transform;

    /// <summary>None on the card that starts a new look.</summary>
    public readonly AvatarDressData? data;

    readonly Transform bodyPanel;
    readonly TextInput roleName;
    readonly Template bodyItem;
    readonly Button editBtn, delBtn, addPanel;

    /// <param name="file">Where the work was read from; without it, the file of the work's id.</param>
    public WorksItem(Transform transform, AvatarDressData? data, WorkFile? file = null)
    {
        (this.transform, this.data) = (transform, data);
        bodyPanel = transform.Find("BodyPanel/BodyMask");
        roleName = transform.Find<TextInput>("BodyPanel/roleName");
        editBtn = transform.Find<Button>("BodyPanel/mb");
        delBtn = transform.Find<Button>("BodyPanel/delBtn");
        addPanel = transform.Find<Button>("addPanel");
        bodyItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;

        if (data is null)
            OfferNewLook();
        else
            Show(data, file ?? WorkFile.Of(data.roleID));
    }

    /// <summary>Draws the work, once. The gallery asks as the card comes near: figures are most of the cost of a card.</summary>
    public void DrawFigure()
    {
        if (data?.BodyDataDic is not null && bodyPanel.Children.IsEmpty)
            BodyItem.Create(bodyItem, bodyPanel, FigureScale).DressUpAll(Repaired(data));
    }

    /// <summary>A copy, so that a rename keeps the items that this catalogue lacks.</summary>
    static AvatarDressData Repaired(AvatarDressData work)
    {
        var copy = work.Copy();
        copy.Repair();
        return copy;
    }

    static void StartNewLook()
    {
        DressData.Instance.isEdit = false;
        ThinkingSDK.Instance.EventTrack("qrx_tablebar", "tablebar_name", "tablebar_start");
        AnalyticsController.UploadOpenUI("tablebar_start");
        WorksPanel.LeaveToDress();
    }

    void OfferNewLook()
    {
        transform.Find("BodyPanel").Active = false;
        addPanel.Node.Active = true;
        addPanel.Clicked += StartNewLook;
    }

    void Show(AvatarDressData work, WorkFile file)
    {
        delBtn.Clicked += () => PanelController.Instance.Open<HintPanel>(FunctionNameType.DelRole, work.roleID, file);
        if (work.BodyDataDic is null)
        {
            ShowAsUnreadable(file);
            return;
        }

        roleName.Value = work.roleName;
        roleName.EditEnded += name => Rename(work, file, name);
        editBtn.Clicked += () => PanelController.Instance.Open<EditWindows>(Repaired(work));
    }

    /// <summary>Leaves only the delete button, beside the name of the file that it would delete.</summary>
    void ShowAsUnreadable(WorkFile file)
    {
        editBtn.Node.Active = roleName.Node.Active = false;
        var notice = LoaderManager.Instance.loader.LoadPrefab(AssetPath.UnreadableWork)!.Instantiate(transform);
        notice.Find<Text>("file/Text").Value = file.Name;
    }

    void Rename(AvatarDressData work, WorkFile file, string name)
    {
        var before = work.roleName;
        work.roleName = name;
        if (file.Write(work))
            return;

        roleName.Value = work.roleName = before;
        PebbleTools.Instance.ShowToastTip(ToastType.Text, "The new name could not be saved.");
    }
}
