/*
 * Compares opening and scrolling a gallery of 500 works with one of 10. For each size, one trial
 * fills a temporary data folder through a playtest and a second trial browses it, so the two share
 * nothing but the files. The times come back to the measuring process, which reports the opening
 * as milliseconds and the scrolling as a ratio.
 */
namespace Wardrobia.Bench;

/// <summary>A gallery that has been filled over years, against a newcomer's.</summary>
static class Gallery
{
    const int Many = 500, Few = 10, ScrolledFrames = 360;

    public static IEnumerable<Figure> Measure()
    {
        var (many, few) = (Visit(StoreMany), Visit(StoreFew));
        yield return Figure.Under(300, " ms", $"opening {Many} works", many.Opening, $"{few.Opening:0} ms with {Few}");
        yield return Figure.AtMost(1.5, "x", $"a scrolling frame, {Many} works against {Few}", many.Scrolling / few.Scrolling,
            $"{many.Scrolling:0.00} / {few.Scrolling:0.00} ms");
    }

    static Times Visit(Func<string, int> store) => Trial.InNewFolder(folder =>
    {
        Trial.Run(store, folder);
        return Trial.Run(Browse, folder);
    });

    /// <summary>
    /// A named method for each size, because a trial is found again by type and method name and is
    /// handed only the folder.
    /// </summary>
    static int StoreMany(string folder) => Store(folder, Many);

    static int StoreFew(string folder) => Store(folder, Few);

    /// <summary>Looks from the dice, so that no two cards share their sprites.</summary>
    static int Store(string folder, int count)
    {
        using var game = new Playtest(new PlaytestOptions { DataFolder = folder });
        game.WaitFor("down/AvatarBtn").Wait(1).Tap("down/AvatarBtn").WaitFor("randomBtn").Wait(1);
        for (var id = count; id > 0; id--)
        {
            game.Tap("randomBtn").Wait(1);
            var work = new AvatarDressData { roleName = $"Look {id}", BodyDataDic = DressData.Instance.DressBodyDataDic };
            WorkFile.Of(id).Write(work);
        }

        return count;
    }

    static Times Browse(string folder)
    {
        using var player = new Player(folder);
        player.ToHome();
        // Adds up the frames of the tap, the press and the release included, because the cost of
        // opening may fall in either.
        var opening = player.During(() => player.Tap("middle/fileBtn")).Sum(frame => frame.Milliseconds);
        // Without this check, a tap that opened nothing would pass for a very fast opening.
        if (ShownNodes.Find("roleName") is null)
            throw new BenchFailure("The gallery shows no work.");

        player.Wait(1);
        var scrolling = player.During(() => player.Scroll("bg/ItemScroll", ScrolledFrames));
        return new Times(opening, scrolling.Select(frame => frame.Milliseconds).Median());
    }

    sealed record Times(double Opening, double Scrolling);
}
