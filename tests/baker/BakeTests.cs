/*
 * Runs the planner and the oven on a scratch copy of the content and checks which files are made.
 * The first two tests take a baseline, edit a source and compare; the third starts four bakers on
 * one folder. xUnit builds a new instance for each test, so no test sees another's edits or baked
 * files.
 */
using System.Numerics;
using SkiaSharp;
using Wardrobia.Platform;

namespace Wardrobia.Baker.Tests;

public sealed class BakeTests : IDisposable
{
    readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_new_hat_is_one_drawing_and_one_row_and_leaves_nothing_behind_when_it_goes()
    {
        // The catalogue has no row for 200799 yet, so this first bake makes the rest and keeps
        // 200701 out of the count below.
        string[] files = ["item/200799", "item/200701", "Table/deploy_dressup"];
        content.Bake(files);
        File.WriteAllText(content.Source("art/wardrobe/headdress/box.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 720 720"><rect x="200" y="40" width="320" height="100"/></svg>
            """);
        content.Edit("tables/catalogue.csv", "^200701", "200799,box,,1\n$0");

        // The four are the archive of 200799 and the three variants of deploy_dressup that its row
        // changes.
        Assert.Equal(4, content.Bake(files));
        Assert.Equal(0, content.Bake(files));
        foreach (var variant in new[] { "", "_US", "_less" })
            Assert.Contains("{\"ID\":200799,", File.ReadAllText(content.Baked($"Resources/Table/deploy_dressup{variant}.txt")));

        var hat = Assert.Single(SpriteArchive.Read(content.Baked("Streaming/item/200799.bytes")));
        Assert.Equal(("200799", new Vector2(720)), (hat.Name, hat.Size));
        Assert.InRange(Vector2.Distance(hat.Ink.Offset, new Vector2(200, 40)), 0, 1);
        Assert.InRange(Vector2.Distance(hat.Ink.Size, new Vector2(320, 100)), 0, 2);
        // 482 by 152 is 1.5 times the ink's 320 by 100, plus 2 pixels each way.
        Assert.Equal(new SKSizeI(482, 152), SKBitmap.DecodeBounds(hat.Ink.Png()).Size);
        Assert.Equal(new SKSizeI(241, 76), SKBitmap.DecodeBounds(hat.Ink.HalfPng()).Size);

        // Only the row goes and the drawing stays, so the archive must be deleted because no job
        // plans it any more.
        content.Edit("tables/catalogue.csv", "^200799.*", "");
        content.Bake(files);
        Assert.False(File.Exists(content.Baked("Streaming/item/200799.bytes")));
    }

    [Fact]
    public void A_changed_drawing_is_baked_again_wherever_it_shows_and_nowhere_else()
    {
        var before = content.Plan().Select(job => (job.Output, job.Fingerprint)).ToList();
        content.Edit("art/wardrobe/clothing/hoodie.svg", "</svg>", "<circle r=\"9\"/></svg>");
        // A job counts as changed when its pair of path and fingerprint was not in the first plan.
        var changed = content.Plan().ExceptBy(before, job => (job.Output, job.Fingerprint)).Select(job => job.Output).ToList();

        Assert.Equal("Streaming/item/201002.bytes", Assert.Single(changed, output => output.Contains("/item/")));
        Assert.Contains("Streaming/thumb/10_clothing.bytes", changed);
        Assert.DoesNotContain("Streaming/thumb/7_headdress.bytes", changed);
    }

    [Fact]
    public async Task Bakers_that_start_together_make_each_file_once()
    {
        var made = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => content.Bake("item/2004"))));
        // A file made by two bakers would be counted twice and push the sum above the number of
        // files.
        Assert.Equal(Directory.GetFiles(content.Baked("Streaming/item")).Length, made.Sum());
    }
}
