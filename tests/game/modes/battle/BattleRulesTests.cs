/*
 * Checks the battle rules apart from play: scoring, the choice of opponents and the comment
 * bubbles. Each test starts a game at home to load the tables and, where exact results are needed,
 * overwrites or trims them in memory. The expected values therefore follow from figures set here
 * and not from the shipped balance.
 */
using static Wardrobia.Tests.BattleJourneys;

namespace Wardrobia.Tests;

public sealed class BattleRulesTests
{
    static GrowRoadAndPKData Tables => GrowRoadAndPKData.Instance;

    [FreshFact]
    public void Each_category_scores_in_its_own_step_and_the_player_never_ties()
    {
        using var game = new Playtest().ToHome();
        // Gives each category its own number as the basic score and a hundred times that as the
        // showy score, so a sum reveals which categories went in. The showy Mouth gives 500, and
        // Glasses, taken off below, adds nothing.
        foreach (var (category, row) in Tables.ScoreTableDic)
            (row.basicScore, row.adScore) = (category, 100 * category);
        var outfit = Outfit.Of(Outfit.Categories.Select(category => Wearables(category).First(row => row.unlockType == 0).ID));
        outfit.PutOn(Wearables(BigEquipType.Mouth).First(row => row.unlockType == 1).ID);
        outfit[BigEquipType.Glasses] = Outfit.Nothing;

        var score = PKScoreData.CreatePkScoreData(outfit)!;
        Assert.Equal([2 + 3, 1 + 500, 6 + 10, 7 + 8 + 9 + 11 + 12], score.scoreList);
        // The steps total 569 before this call. A tenth more on each, rounded down, gives 5, 551,
        // 17 and 51, which is exactly the rival's 624. Five more on the last step breaks the tie
        // at 629.
        score.FavourOver(new PKScoreData { scoreTotal = 5 + 551 + 17 + 51 });
        Assert.Equal([5, 551, 17, 51 + 5], score.scoreList);
        Assert.Equal(score.scoreList.Sum(), score.scoreTotal);

        // An empty outfit gives null and logs an error, not a score of zero.
        Assert.Null(PKScoreData.CreatePkScoreData([]));
        Assert.Equal(["CreatePkScoreData  数据错误!"], game.Errors);
    }

    [FreshFact]
    public void Opponents_follow_their_recipes_in_turn_with_the_first_twice_at_each_wrap()
    {
        using var game = new Playtest().ToHome();
        var recipes = Tables.CharacterRandomTableDic;
        recipes.Clear();
        recipes[1] = new() { randomMustWear = "1#12", randomCanWear = "4", randomItem = 0, adItem = 0 };
        // Category 6 is named twice but worn once, and asking for 9 extras yields just the two
        // available: 1, 6, 4 and 7 make four items, all of them showy.
        recipes[2] = new() { randomMustWear = "1#6#6", randomCanWear = "4#7", randomItem = 9, adItem = 9 };
        recipes[3] = new() { randomMustWear = "1#6", randomCanWear = "4#7#8", randomItem = 1, adItem = 2 };

        var opponents = Enumerable.Range(0, 8).Select(_ => NextOpponent())
            .Select(items => (items.Count, items.Count(Tables.IsUnlockDress)));
        // The recipes run 1, 2, 3, 1, 1, 2, 3, 1: after the last one the first comes twice. ToList
        // performs the draws, so the next assertion sees the state after the eighth.
        Assert.Equal([(1, 0), (4, 4), (3, 2), (1, 0), (1, 0), (4, 4), (3, 2), (1, 0)], opponents.ToList());
        Assert.Empty(DressData.Instance.DressItemDataDic[BigEquipType.Body]);
    }

    [FreshTheory]
    [InlineData("love", 1)]
    [InlineData("love#fire#cool", 3)]
    [InlineData("love#fire#cool#wow", 0)]
    public void A_bubble_shows_up_to_three_emoji(string emoji, int shown)
    {
        using var game = new Playtest().ToHome();
        var bubble = new PKDialog(Resources.Require<Template>(AssetPath.PKDialog).Instantiate());
        // Fills the same bubble once beforehand, so emoji left over from an earlier comment would
        // show up in the final count.
        bubble.InitData(new DialogCommentJsonObject { emoji = "wink#wink" });
        bubble.InitData(new DialogCommentJsonObject { emoji = emoji, text = "Lovely", likes = 7 });

        game.See("Content/Text", "Lovely").See("Head/Count", "7");
        // Four names are too many and show none at all, not the first three.
        Assert.Equal(emoji.Split('#').Take(shown).Select(name => Resources.Load<Sprite>("emoji/" + name)),
            game.Node("Emjoi").GetInChildren<Image>().Select(image => image.Sprite));
    }

    [FreshFact]
    public void A_redrawn_bubble_never_shows_the_last_comment()
    {
        using var game = new Playtest().ToHome();
        var comments = Tables.DialogTableDic;
        // Leaves comments 1 and 2. The ids are copied to a list first, so the table is not changed
        // while its keys are being read.
        foreach (var id in comments.Keys.Where(id => id > 2).ToList())
            comments.Remove(id);

        var bubble = new PKDialog(Resources.Require<Template>(AssetPath.PKDialog).Instantiate());
        // Forty redraws make chance an unlikely excuse: an even draw between the two comments
        // would almost surely show the second at least once.
        var shown = Enumerable.Range(0, 40).Select(_ =>
        {
            bubble.ResetDialogData();
            return bubble.data;
        });
        Assert.Equal([comments[1]], shown.Distinct());
    }
}
