using System.Globalization;

/// <summary>Whose figure a picture is taken of, which says where on the screen it stands.</summary>
public enum ShareType { DressPanel, EditPanel }

// Pictures of the figure: taking, saving and sharing them.
public sealed partial class PebbleTools
{
    const string AlbumName = "Wardrobia";
    const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    const int LastLevelWithStoragePermission = 29;
    const float DressFigureBottom = 170, EditFigureDrop = 115;
    const float SavedToastDelay = 0.1f;

    /// <summary>
    /// A picture is named after the second it was taken in, and given a counter when that name is taken, up to the last
    /// that AtomicFile.WriteNew tries.
    /// </summary>
    const string PictureTime = "yyyyMMddHHmmss", PictureExtension = ".jpg";

    static string Album => Path.Combine(Host.Current.Device.PicturesFolder, AlbumName);

    /// <summary>The last picture that reached the disk.</summary>
    public string? scrPathName;

    /// <summary>Whether pictures may be saved. If not, the player is asked, and a later press can succeed.</summary>
    public bool RequestPermission() => Tools.Instance.RequestAndroidPermission(StoragePermission, LastLevelWithStoragePermission);

    /// <summary>
    /// All that a share button does: sees to the permission, saves a picture of this frame and, once it is written, shares
    /// that very picture. After a refusal or a failed write nothing is shared.
    /// </summary>
    /// <param name="notBefore">The game seconds that pass at least before the sharing and <paramref name="finished"/>.</param>
    /// <param name="finished">Always called, even if the screen has closed since, with whether the picture was written.</param>
    public void SharePicture(RectTransform myNode, ShareType type, float notBefore = 0, Action<bool>? finished = null)
    {
        GameLanuch._instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            string? picture = null;
            var saving = RequestPermission()
                ? GameLanuch._instance.StartRoutine(SavePicture(myNode, type, path => picture = path))
                : null;
            var due = Clock.Time + notBefore - Clock.Tolerance;
            yield return Wait.Until(() => Clock.Time >= due && saving is not { IsDone: false });

            if (picture is not null)
                Guard.Run(() => Tools.Instance.ShareSprite(picture, "share", "share"));
            finished?.Invoke(picture is not null);
        }
    }

    /// <summary>Saves a picture of this frame and tells the player how that went. Start it on the launcher.</summary>
    /// <param name="written">Given the file's path once it is on the disk, and never if it does not get there.</param>
    public IEnumerator<Wait> SavePicture(RectTransform myNode, ShareType type, Action<string>? written = null)
    {
        yield return Wait.EndOfFrame;
        if (!myNode.Exists())
            yield break;

        // Albums have always held PNG data under this extension. A name that is taken, by a picture of the same second
        // or of a time before the clock was put back, gets a counter: 20260314130403_2.jpg.
        var (album, name) = (Album, Clock.UtcNow.ToString(PictureTime, CultureInfo.InvariantCulture));
        using var picture = GetCanvasPicture(myNode, type);
        var writing = Background.Run(() => AtomicFile.WriteNew(album, name, PictureExtension, picture.EncodePng()));
        yield return Wait.For(writing);

        if (writing.Result is not { } path)
        {
            ShowToastTip(ToastType.Text, "The picture could not be saved.");
            yield break;
        }

        scrPathName = path;
        Tools.ScanFile([path]);
        written?.Invoke(path);
        yield return Wait.Seconds(SavedToastDelay);
        ShowToastTip(ToastType.Text, "Share Sucess!!!");
    }

    /// <summary>
    /// Clears the album of what pictures killed in the writing left there, and of nothing else: their temporary files, and
    /// the names that they took while empty on a disk without hard links. Safe from any thread.
    /// </summary>
    public static void SweepAlbum()
    {
        if (Host.Current.Device.PicturesFolder == "")
            return;

        AtomicFile.SweepLeftovers(Album);
        try
        {
            var empty = Directory.Exists(Album) ? new DirectoryInfo(Album).GetFiles("*" + PictureExtension) : [];
            foreach (var file in empty.Where(file => file is { Length: 0, LinkTarget: null } && IsPictureName(file.Name)))
                AtomicFile.Delete(file.FullName);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            // An album that cannot be looked through: the sweep of its temporary files has just said so.
        }
    }

    /// <summary>Whether a picture of the game could have the name: 20260314130403.jpg, or 20260314130403_2.jpg.</summary>
    static bool IsPictureName(string name)
    {
        var stem = name.EndsWith(PictureExtension, StringComparison.Ordinal) ? name[..^PictureExtension.Length] : "";
        var (time, counter) = stem.Length > PictureTime.Length && stem[PictureTime.Length] == '_'
            ? (stem[..PictureTime.Length], stem[(PictureTime.Length + 1)..])
            : (stem, "2");
        return DateTime.TryParseExact(time, PictureTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken)
            && taken.ToString(PictureTime, CultureInfo.InvariantCulture) == time
            && int.TryParse(counter, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            && count is >= 2 and <= AtomicFile.MostCounts && count.ToString(CultureInfo.InvariantCulture) == counter;
    }

    /// <summary>What is inside the node, without whatever lies over it. A unit is a pixel, in a window of any size.</summary>
    public Texture GetCanvasPicture(RectTransform myNode, ShareType type)
    {
        var centred = (Stage.Screen.Size - myNode.Size) / 2;
        var left = centred.X + myNode.LocalPosition.X;
        var bottom = type == ShareType.DressPanel ? DressFigureBottom : centred.Y - EditFigureDrop;
        return Renderer.Capture(myNode, new Rect(new Vector2(left, bottom), myNode.Size));
    }
}
