/*
 * Covers what the game keeps on disk: the global data and records of LocalDataManager, and the
 * preferences behind VeyraData. Values set during play stay in memory until the game loses the
 * focus, which game.Blur() imitates; SaveStore.Load then reads the files themselves, past the
 * managers. The remaining tests fix how defaults, wrong types and damaged texts are treated.
 */
namespace Wardrobia.Tests;

public class StoreTests
{
    const string GlobalFile = "GlobleData/GlobleData.es3";

    static LocalDataManager Store => LocalDataManager.Instance;

    /// <summary>
    /// A name that merely begins with a dot counts as having no extension, and an existing
    /// extension keeps its case.
    /// </summary>
    [FreshTheory]
    [InlineData("works/7", "works/7.es3")]
    [InlineData(".hidden", ".hidden.es3")]
    [InlineData("GrowRoadAndPK.ES3", "GrowRoadAndPK.ES3")]
    public void A_path_without_an_extension_gets_one(string path, string completed) =>
        Assert.Equal(completed, Store.fomatUrl(path));

    /// <summary>
    /// A refusal of one file must not stop the others: the refused one reads as 0 and the other as
    /// 5. In the last case the refused file is neither of the two, and both are written.
    /// </summary>
    [FreshTheory]
    [InlineData("GlobleData.es3", 0, 5)]
    [InlineData("preferences.json", 5, 0)]
    [InlineData("GrowRoadAndPK.ES3", 5, 5)]
    public void Losing_the_focus_writes_every_file_that_it_can(string refused, int global, int preference)
    {
        var disk = new FailingDisk();
        using var game = new Playtest(new() { Disk = disk }).Wait(0.1);
        Store.SaveGlobleData("count", 5);
        VeyraData.Instance.SetInt("count", 5);
        // The file still lacks the value, which shows that setting it wrote nothing yet.
        Assert.Equal(0, SaveStore.Load("count", GlobalFile, 0));

        // Set only now, so that the start of the game could write its files undisturbed.
        disk.Refuses = (_, path) => path.EndsWith(refused);
        game.Blur();

        Assert.Equal((global, preference),
            (SaveStore.Load("count", GlobalFile, 0), SaveStore.Load("count", Preferences.FileName, 0)));
        // Even when the global file was refused, what it held before must still be readable.
        Assert.Equal(111, SaveStore.Load("globleDataId", GlobalFile, 0));
    }

    [FreshFact]
    public void A_record_is_read_back_until_it_is_deleted_in_either_format()
    {
        using var game = new Playtest().Wait(0.1);
        var record = new LocalData { SaveNameID = 4 };

        Assert.True(Store.saveDataToFile(record, "notes/a") && Store.SaveData111(record, "bare"));
        Assert.Equal(4, Store.ReadData<LocalData>("VX.LocalData", "notes/a", null).SaveNameID);
        // SaveData111 adds the record's SaveNameID to the given name, so "bare" with ID 4 is found
        // as "bare4.data".
        Assert.Equal(4, Store.ReadData11<LocalData>("bare4.data")?.SaveNameID);

        Assert.True(Store.DelData("notes/a"));
        // A missing record comes back as a new one with ID 0 here, whereas ReadData11 answers a
        // missing file with null.
        Assert.Equal(0, Store.ReadData<LocalData>("VX.LocalData", "notes/a", null).SaveNameID);
        Assert.False(Store.FileExists("notes/a"));
        Assert.Null(Store.ReadData11<LocalData>("missing.data"));
    }

    [FreshFact]
    public void Only_texts_and_flags_keep_their_default()
    {
        using var game = new Playtest();
        var data = VeyraData.Instance;

        // Reading stores the default for the text and the flag, so later reads give "a" and true
        // whatever default they pass. The number is not stored and its key stays absent.
        _ = (data.GetString("text", "a"), data.GetBool("flag", true), data.GetInt("number", 3));
        // Each call appends to the list instead of replacing it, which gives -3 and then 8.
        data.SetIntList("list", -3);
        data.SetIntList("list", 8);

        Assert.Equal(("a", true, false), (data.GetString("text", "b"), data.GetBool("flag"), data.HasKey("number")));
        Assert.Equal([-3, 8], data.GetIntList("list"));
    }

    [FreshFact]
    public void A_value_read_as_another_type_gives_the_default_and_stays_as_it_was()
    {
        using var game = new Playtest().Wait(0.1);
        var data = VeyraData.Instance;
        Store.SaveGlobleData("IsMusic", false);
        data.SetFloat("revenue", 0.5f);

        Assert.Equal((7, 3), (Store.ReadGlobleData("IsMusic", 7), data.GetInt("revenue", 3)));
        // Saves after the mismatched reads; the original false and 0.5 must survive, and no
        // "unreadable" folder may appear for what is only a wrong type.
        game.Blur();

        Assert.Equal((false, 0.5f), (Store.ReadGlobleData("IsMusic", true), data.GetFloat("revenue")));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "unreadable")));
    }

    /// <summary>
    /// Of the damaged text, the empty entry, the x and the number too large for an int are dropped,
    /// while " 6" is accepted with its space. As a big number the whole text is unusable and gives
    /// the default 12.
    /// </summary>
    [FreshTheory]
    [InlineData("", new int[0])]
    [InlineData("4,,x,5, 6,99999999999", new[] { 4, 5, 6 })]
    public void A_list_gives_what_it_can_of_a_damaged_text(string stored, int[] list)
    {
        using var game = new Playtest();
        VeyraData.Instance.SetString("list", stored);
        VeyraData.Instance.SetString("big", stored);

        Assert.Equal(list, VeyraData.Instance.GetIntList("list"));
        Assert.Equal(12, VeyraData.Instance.GetBigInt("big", "12"));
        Assert.Equal(stored, VeyraData.Instance.GetString("list"));
    }
}
