/*
 * Exercises the reading of content from disk and from registered resources: text tables, asset
 * bundles, picture files and the product settings. The table, bundle and picture tests go through
 * the game's singletons, and the last two also need a running Playtest whose frames or error list
 * they watch. The settings tests write a settings.json into the game's data folder, call
 * ProductSettings.Load on it directly, and compare either the resulting records or the place named
 * in the InvalidDataException.
 */
using System.Text;

namespace Wardrobia.Tests;

public class ContentLoadingTests
{
    /// <summary>
    /// The text is cut at line feeds, and the first and last pieces are dropped. With a closing
    /// line feed the last piece is empty, so rows 4 and 2 both survive; without one, the row with
    /// ID 2 is itself the last piece and is lost.
    /// </summary>
    [FreshTheory]
    [InlineData("header\n{\"ID\":4}\r\n{\"ID\":2}\n", "4 2")]
    [InlineData("header\n{\"ID\":4}\n{\"ID\":2}", "4")]
    [InlineData("header", "")]
    public void A_table_is_the_lines_between_its_first_and_its_last_and_a_missing_id_gives_the_first_row(string text, string ids)
    {
        Resources.Register("Table/test", text);
        Dictionary<int, JsonBase> table = [];

        TableManager.Instance.LoadTable("Table/test", table);

        Assert.Equal(ids, string.Join(' ', table.Keys));
        // No row has ID 42, so the lookup falls back to the first row, which has ID 4. For the
        // header-only table both sides are null, so the same assertion holds there too.
        Assert.Same(table.GetValueOrDefault(4), TableTools.Instance.getDataByID(42, table));
        Assert.Equal("Did not find the value of key is   42 VX.JsonBase", Log.Recent()[^1].Message);
    }

    [FreshFact]
    public void A_missing_bundle_is_looked_for_once_until_the_caches_are_emptied()
    {
        using var game = new Playtest().Wait(0.1);
        var loader = LoaderManager.Instance.loader;

        Assert.Equal("Music1", loader.GetGroupAssetsFromAB<Sprite>("MainUI", "Music1")?.Name);
        // The second lookup runs because the first gave null. Two misses with a single logged
        // error show that the miss itself is remembered.
        Assert.Null(loader.GetABAsset<Sprite>("nothing") ?? loader.GetABAsset<Sprite>("nothing"));
        Assert.Single(game.Errors);

        // Emptying the caches also forgets the miss, so the next lookup tries again and logs a
        // second error.
        loader.UnloadUnUsedAtlas(false);
        Assert.Null(loader.GetABAsset<Sprite>("nothing"));
        Assert.Equal(2, game.Errors.Count);
    }

    [FreshFact]
    public void A_picture_file_is_shown_at_its_own_size_and_then_remembered()
    {
        using var game = new Playtest().Wait(0.1);
        var file = Path.Combine(game.DataFolder, "photo.png");
        game.Shot(file, width: 90);
        var (image, shown) = (Stage.Create("photo").Add<Image>(), 0);

        // The 1 by 1 passed here does not decide the size; the image ends up 90 by 160, as in the
        // file.
        LoadTools.Instance.LoadWebImg("photo.png", 1, 1, image, () => shown++);
        // The condition steps a frame on each try, because the load finishes only while the game
        // runs. The 30 seconds are real time and merely bound a failure.
        Assert.True(SpinWait.SpinUntil(() => game.Frame() is not null && shown == 1, TimeSpan.FromSeconds(30)));
        // With the file gone, the second load can succeed only from memory. No frame is run after
        // it, so its callback has to be called before LoadWebImg returns.
        File.Delete(file);
        LoadTools.Instance.LoadWebImg("photo.png", 1, 1, image, () => shown++);

        Assert.Equal((2, new Vector2(90, 160)), (shown, image.Node.Size));
    }

    /// <summary>
    /// Blank lines count towards the line number, an unknown name is an error, and an enum is
    /// accepted by name only: both 1 and "1" are refused. An explicit null is refused as well,
    /// although a section or id may be left out.
    /// </summary>
    [FreshTheory]
    [InlineData("{\n\"isDebug\": maybe }", "line 2")]
    [InlineData("{ \"links\": {\n\n\"store\": 4 } }", "line 3, at $.links.store")]
    [InlineData("{ \"isDebgu\": true }", "isDebgu")]
    [InlineData("{ \"matchMode\": 1 }", "line 1, at $.matchMode")]
    [InlineData("{ \"matchMode\": \"1\" }", "at $.matchMode")]
    [InlineData("{\n \"links\": null }", "line 2, at $.links")]
    [InlineData("{ \"sdkIds\": { \"tpBannerId\": null } }", "at $.sdkIds.tpBannerId")]
    [InlineData("{ } }", "line 1")]
    [InlineData("[ ]", "An object was expected")]
    [InlineData("// Nothing but a comment", "does not contain any JSON")]
    public void Malformed_settings_name_the_place(string json, string place)
    {
        using var game = new Playtest();
        var file = Path.Combine(game.DataFolder, "settings.json");
        File.WriteAllText(file, json);

        Assert.Contains(place, Assert.Throws<InvalidDataException>(() => ProductSettings.Load(file)).Message);
    }

    [FreshTheory]
    [InlineData("a bad byte in a text", "line 2, at $.links.store: The text is not UTF-8.")]
    [InlineData("a bad byte in a name", "line 1, at $: The text is not UTF-8.")]
    [InlineData("a pipe", "is not a file")]
    [InlineData("a link to an endless device", "is not a file")]
    [InlineData("a giant", "more than")]
    public void Settings_that_are_no_text_name_the_place(string damage, string place)
    {
        using var game = new Playtest();
        var file = Path.Combine(game.DataFolder, "settings.json");
        // 0xFF can never occur in UTF-8, and 0xC3 opens a two-byte character but is followed here
        // by a plain quote. The bytes are written raw, since an encoder would replace them.
        if (damage.StartsWith("a bad byte"))
            File.WriteAllBytes(file, damage.EndsWith("text") ? [.. "{ \"links\": {\n\"store\": \""u8, 0xFF, .. "\" } }"u8] : [.. "{ \""u8, 0xC3, .. "\": true }"u8]);
        else
            Strangers.All[damage](file);

        Assert.Contains(place, Strangers.Within(() => Assert.Throws<InvalidDataException>(() => ProductSettings.Load(file))).Message);
    }

    [FreshFact]
    public void Settings_are_read_by_name_in_any_case_with_comments_and_a_byte_order_mark()
    {
        using var game = new Playtest();
        var file = Path.Combine(game.DataFolder, "settings.json");
        // The text mixes upper and lower case in names and values, and has a comment and trailing
        // commas; the encoder adds the byte order mark in front.
        File.WriteAllText(file, """
            {
              // A comment.
              "ISDEBUG": true,
              "matchMode": "horizontal",
              "links": { "Store": "https://store.example/wardrobia", },
              "sdkIds": { "tpBannerId": "banner", "iosTeamIDConfig": "Partner" },
            }
            """, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var settings = ProductSettings.Load(file);

        Assert.Equal((true, GameLanuch.MatchMode.Horizontal), (settings.IsDebug, settings.MatchMode));
        // Records compare by value, so this also proves that the links left out keep their
        // defaults. The same holds for the absent RemoteConfig section below.
        Assert.Equal(new LinkSettings(Store: "https://store.example/wardrobia"), settings.Links);
        Assert.Equal(("banner", IosTeam.Partner, ""), (settings.SdkIds.TpBannerId, settings.SdkIds.iosTeamIDConfig, settings.SdkIds.TpSpId));
        Assert.Equal(new RemoteConfigSettings(), settings.RemoteConfig);
    }
}
