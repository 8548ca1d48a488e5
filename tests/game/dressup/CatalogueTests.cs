/*
 * Checks the data behind dress-up in a running game: the pictures of the table's items, the
 * stacking of the figure's layers, the repair of a damaged work, and gifts and their badges. Each
 * test starts a Playtest and then reaches the tables through Dress, which reads DressData.Instance
 * anew at each use. The gift test plays twice over one data folder, so that the second game shows
 * what was saved.
 */
using static BigEquipType;

namespace Wardrobia.Tests;

public class CatalogueTests
{
    static DressData Dress => DressData.Instance;

    [FreshFact]
    public void Every_item_has_its_drawing_and_its_icon()
    {
        using var game = new Playtest().ToDressUp();
        var figure = Dress.DressBodyItem!;
        var cell = Dress.TargetDressList[0];

        foreach (var row in Dress.DressUpTableDic.Values)
        {
            cell.InitItem(cell.transform, row.ID, 0);
            Assert.True(cell.spr.Sprite is not null, $"{row.ID} has no icon");
            // A take-off row, such as 201100, needs an icon for its cell but has no layer to draw,
            // so the figure is not dressed in it.
            if (row.dressModel == DressModel.Delete)
                continue;

            figure.UpdateBodyData(Outfit.Of([row.ID]));
            Assert.All(figure.transform.GetInChildren<Image>(), layer => Assert.NotNull(layer.Sprite));
        }

        Assert.Empty(game.Errors);
    }

    [FreshFact]
    public void Layers_are_stacked_by_their_index_and_ties_by_the_exchanges()
    {
        using var game = new Playtest().ToDressUp();
        Assert.Equal(
            [
                "12_background", "1_body", "5_mouth", "2_lefteye", "3_righteye", "6_hairstyle",
                "10_clothing", "9_neckless", "8_earring", "4_glasses", "7_headdress", "11_hands",
            ],
            Dress.DressBodyItem!.transform.Children.Select(layer => layer.Name));

        // Only the right eye gets 0, so it must come first. The others tie at 1, and the order
        // LeftEye, Body, Glasses then comes from the exchanges, not from the index.
        foreach (var row in Dress.DressUpTableDic.Values)
            row.layerIndex = row.BigEquipTypeID == RightEye ? 0 : 1;
        Assert.Equal([RightEye, LeftEye, Body, Glasses], Dress.SortingDressItem().Take(4));
    }

    [FreshTheory]
    [InlineData("tan")]
    [InlineData("FFFFFF")] // What a file without a skin colour reads as.
    public void A_damaged_work_is_repaired_in_its_own_map(string skin)
    {
        using var game = new Playtest().ToHome();
        // The hair is sound and stays. The unknown 999999 gives way to the initial clothing, the
        // mouth, hands and category 40 entries are dropped, and the missing body becomes 200101.
        var outfit = new Dictionary<BigEquipType, int>
        {
            [HairStyle] = 200602,
            [Clothing] = 999999,
            [Mouth] = 200401, // Glasses.
            [Hands] = 201100, // The "take off" cell.
            [(BigEquipType)40] = 200101,
        };
        var work = new AvatarDressData { BodyDataDic = outfit, BodyColor = skin, BgColor = "DDEEFF" };

        work.Repair();

        Assert.Same(outfit, work.BodyDataDic);
        Assert.Equal(Outfit.Of([200101, 200602, Outfit.Of(Dress.InitialDress)[Clothing]]), outfit);
        Assert.Equal((Dress.InitialBodyColor, "DDEEFF"), (ColorText.Parse(work.BodyColor), work.BgColor));
        Assert.Empty(game.Errors);
    }

    [FreshFact]
    public void Gifts_are_listed_once_and_outlast_the_run_but_their_badges_do_not()
    {
        var folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;
        using (var game = new Playtest(new() { DataFolder = folder }).ToHome())
        {
            for (var i = 0; i < 2; i++)
            {
                Dress.SaveAllUnlockItem(Glasses, 200401);
                Dress.SaveDressNewID(200401);
            }

            Assert.Equal([200401], Dress.DressNewList);
            Assert.Equal([Glasses], Dress.DressTypeNewList);
        }

        // The first game is disposed before this one opens the same folder. The unlocked item is
        // read back from there, while the badge list starts without it.
        FreshCopy.Run(static folder =>
        {
            using var game = new Playtest(new() { DataFolder = folder }).ToHome();
            Assert.Equal([200401], Dress.AllUnlockItem[Glasses]);
            Assert.DoesNotContain(200401, Dress.DressNewList);
        }, folder);
        Directory.Delete(folder, recursive: true);
    }
}
