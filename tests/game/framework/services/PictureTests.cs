/*
 * Tests the sharing of pictures from the capture to the file in the album, the toast and the
 * request passed to the system's share sheet. The figure is a coloured square with a border one
 * unit wide, so single pixels tell whether the cut is exact. SharePicture works across frames and
 * reports through a callback into the results list, so a test must let the game run before it
 * looks. Further tests cover a full disk, name clashes, permissions and leftovers from a killed
 * run.
 */
using System.Globalization;
using Wardrobia.Views;

namespace Wardrobia.Tests;

public class PictureTests
{
    static readonly Color32 Frame = new(200, 0, 0), Inside = new(0, 0, 200);

    readonly List<bool> results = [];

    [FreshTheory]
    [InlineData(ShareType.DressPanel, 1080, 0, -250)]
    [InlineData(ShareType.EditPanel, 700, 40, -115)]
    public void The_shared_picture_is_the_figures_rectangle_without_what_lies_over_it(ShareType type, int side, int x, int y)
    {
        // The name of the file is in UTC: 15:04 at +02:00 becomes 1304 in the stamp.
        using var game = new Playtest(new() { Start = new DateTimeOffset(2026, 3, 14, 15, 4, 0, TimeSpan.FromHours(2)) });
        var figure = Figure().Sized(side, side).At(x, y);
        // The black patch covers the whole screen, figure included, and must leave no trace in the
        // picture.
        game.EmptyScreen(figure, Widgets.Patch("button", Color.Black).Filling());

        Share(game.Wait(0.5), figure, type);

        var path = Path.Combine(game.DataFolder, "Pictures", "Wardrobia", "20260314130403.jpg");
        Assert.Equal([new ShareRequest(path, "share", "share")], game.Shell.Shared);
        Assert.Equal(path, PebbleTools.Instance.scrPathName);
        Assert.Equal(["Share Sucess!!!"], game.Toasts());
        Assert.Equal([true], results);

        var file = File.ReadAllBytes(path);
        // The content is PNG in spite of the .jpg name; bytes 1 to 3 of such a file spell it out.
        Assert.Equal("PNG"u8, file.AsSpan(1, 3));
        using var picture = Texture.Decode(file)!;
        Assert.Equal(new Vector2(side), picture.Size);
        // Only the first and last pixel of the diagonal belong to the border. A cut that is off by
        // one pixel, or scaled, would change one of these five.
        int[] diagonal = [0, 1, side / 2, side - 2, side - 1];
        Assert.Equal([Frame, Inside, Inside, Inside, Frame], diagonal.Select(i => picture.PixelAt(i, i)));
    }

    [FreshFact]
    public void A_failed_write_says_so_and_never_shares_the_picture_before_it()
    {
        var disk = new PicturelessDisk();
        using var game = new Playtest(new() { Disk = disk });
        var figure = game.EmptyScreen(Figure()).Children[0];
        Share(game, figure);
        var first = PebbleTools.Instance.scrPathName;

        // From here on the renaming to a .jpg name fails. The path of the first picture must stay
        // as it was and must not be shared a second time.
        disk.IsFull = true;
        Share(game.Wait(2), figure);

        Assert.Equal([true, false], results);
        Assert.Equal(["The picture could not be saved."], game.Toasts());
        Assert.Equal(first, PebbleTools.Instance.scrPathName);
        Assert.Equal(first, Assert.Single(game.Shell.Shared).FilePath);
    }

    [FreshFact]
    public void Every_share_keeps_its_picture_within_one_second_and_after_the_clock_was_put_back()
    {
        using var game = new Playtest();
        var figure = game.EmptyScreen(Figure()).Children[0];
        var ticks = game.Time.GetUtcNow().Ticks % TimeSpan.TicksPerSecond;
        // Moves to the next whole second, so that the three shares fall into the same one and
        // compete for the same name.
        game.Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - ticks).TotalSeconds); // The shares start a second.
        var stamp = game.Time.GetUtcNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var album = Directory.CreateDirectory(Path.Combine(game.DataFolder, "Pictures", "Wardrobia")).FullName;
        // Occupies the plain name, so the shares have to go on with _2, _3 and _4 and leave this
        // file untouched.
        File.WriteAllText(Path.Combine(album, $"{stamp}.jpg"), "taken before the clock was put back");

        for (var share = 0; share < 3; share++)
            PebbleTools.Instance.SharePicture(figure, ShareType.EditPanel, finished: results.Add);
        game.Wait(0.3);

        Assert.Equal([true, true, true], results);
        // Sorted before comparing, since the three need not finish in the order they were started.
        Assert.Equal(
            [$"{stamp}_2.jpg", $"{stamp}_3.jpg", $"{stamp}_4.jpg"],
            game.Shell.Shared.Select(share => Path.GetFileName(share.FilePath)).Order());
        Assert.All(game.Shell.Shared, share => Assert.NotNull(Texture.Decode(File.ReadAllBytes(share.FilePath))));
        Assert.Equal("taken before the clock was put back", File.ReadAllText(Path.Combine(album, $"{stamp}.jpg")));
    }

    /// <summary>
    /// At level 29 the permission is asked for and refused, and not even the folder is made. At
    /// level 30 nothing is asked and the picture is saved.
    /// </summary>
    [FreshTheory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void Only_an_old_system_asks_for_the_permission_and_that_press_saves_nothing(int level, bool saves)
    {
        var device = new PlaytestDevice { ApiLevel = level, GrantsPermissions = false };
        using var game = new Playtest(new() { Device = device });

        Share(game, game.EmptyScreen(Figure()).Children[0]);

        Assert.Equal([saves], results);
        Assert.Equal(saves, Directory.Exists(device.PicturesFolder));
        Assert.Equal(saves ? [] : ["android.permission.WRITE_EXTERNAL_STORAGE"], device.PermissionRequests);
    }

    [FreshFact]
    public void The_next_start_sweeps_the_album_of_pictures_killed_in_the_writing_and_of_nothing_else()
    {
        var folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;
        var album = Directory.CreateDirectory(Path.Combine(folder, "Pictures", "Wardrobia")).FullName;
        // This one has content, so it stays although its name has the same form as those swept.
        File.WriteAllText(Path.Combine(album, "20260314130403.jpg"), "a picture");
        // Killed between taking its name and filling it, on a disk without hard links, a picture leaves its name empty.
        string[] swept = [$".{Guid.NewGuid():N}.tmp", "20260314130404.jpg", "20260314130403_2.jpg", "20260314130403_999.jpg"];
        // These are empty too and stay because of their names: no leading dot, no full id, another
        // extension, a month 13, a digit too many, or a suffix outside _2 to _999.
        string[] kept = ["notes.tmp", ".short.tmp", $"{Guid.NewGuid():N}.tmp", "holiday.jpg", "20260314130403.png",
            "20260314130403_1.jpg", "20260314130403_02.jpg", "20260314130403_1000.jpg", "20261314130403.jpg",
            "202603141304031.jpg"];
        foreach (var name in kept.Concat(swept))
            File.WriteAllText(Path.Combine(album, name), "");

        new Playtest(new() { DataFolder = folder }).Wait(2).Dispose();

        Assert.Equal(kept.Append("20260314130403.jpg").Order(), Directory.GetFiles(album).Select(Path.GetFileName).Order());
        Directory.Delete(folder, recursive: true);
    }

    [FreshFact]
    public void A_screen_that_closes_before_its_picture_is_taken_shares_nothing()
    {
        using var game = new Playtest();
        var screen = game.EmptyScreen(Figure());

        PebbleTools.Instance.SharePicture(screen.Children[0], ShareType.EditPanel, finished: results.Add);
        // Destroyed before any frame has run, so the figure is gone when the picture would be
        // taken. The callback must still report false.
        screen.Destroy();

        Assert.Empty(game.Wait(1).Shell.Shared);
        Assert.Equal([false], results);
    }

    [FreshFact]
    public void A_screenshot_is_shared_whole_and_can_be_cleared_away()
    {
        using var game = new Playtest();
        game.EmptyScreen(Figure().Filling());

        SharePic.Instance.Screenshot();
        var path = Assert.Single(game.Wait(0.2).Shell.Shared).FilePath;
        using var picture = Texture.Decode(File.ReadAllBytes(path))!;
        // The screenshot has the size of the whole stage, not of a figure.
        Assert.Equal((Stage.Screen.Size, Inside), (picture.Size, picture.PixelAt(500, 500)));

        SharePic.Instance.Clear_SavedScreenShots();
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The inner patch leaves one unit of the frame visible on each side. The size set here is a
    /// default that a test can replace.
    /// </summary>
    static Transform Figure() => Widgets.Group("figure",
        Widgets.Patch("frame", Frame).Filling(),
        Widgets.Patch("inside", Inside).Inset(1)).Sized(200, 200);

    void Share(Playtest game, Transform figure, ShareType type = ShareType.EditPanel)
    {
        PebbleTools.Instance.SharePicture(figure, type, finished: results.Add);
        game.Wait(0.3);
    }

    /// <summary>
    /// A disk on which only pictures fail: a picture gets its final name through RenameNew, so
    /// throwing there for .jpg leaves the game's other files writable. The exception is raised
    /// while the argument is evaluated, so the base method is not reached.
    /// </summary>
    sealed class PicturelessDisk : Disk
    {
        public bool IsFull { get; set; }

        public override bool RenameNew(string from, string to) =>
            base.RenameNew(from, IsFull && to.EndsWith(".jpg") ? throw new IOException("No space left on device") : to);
    }
}
