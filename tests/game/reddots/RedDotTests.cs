/*
 * Checks the tree of red dots behind RedPointManager: how a change of count travels, what
 * inserting and deleting do to the tree, and how a view built on it follows. Paths are joined with
 * "|", and Tree() lists the node names in tree order.
 */
namespace Wardrobia.Tests;

public class RedDotTests
{
    static RedPointManager Dots => RedPointManager.Instance;

    [FreshFact]
    public void A_change_reaches_parents_first_and_stops_at_zero()
    {
        var heard = new List<string>();
        Dots.SetCallBack(Dots.ModelA_Sub_2, "key", count => heard.Add($"leaf {count}"));
        // A second callback under the same key takes the place of the first, so "replaced" is
        // never heard.
        Dots.SetCallBack(Dots.Root, "key", _ => heard.Add("replaced"));
        Dots.SetCallBack(Dots.Root, "key", count => heard.Add($"root {count}"));

        Dots.ChangeRedPointCount(Dots.ModelA_Sub_2, -5);
        Dots.ChangeRedPointCount(Dots.ModelA_Sub_2, -1);
        Dots.ChangeRedPointCount(Dots.ModelA + "|Unknown", 4);

        // The leaf holds 2, so taking 5 away removes only 2 and the root goes from 7 to 5. A
        // change at zero still calls back, and an unknown path calls nobody.
        Assert.Equal(["root 5", "leaf 0", "root 5", "leaf 0"], heard);
    }

    [FreshFact]
    public void Deleting_removes_only_what_was_inserted()
    {
        Dots.InsertNode("Root|Shop|Hats");
        Dots.InsertNode("Root|Shop|Hats");
        var before = Tree();
        // "Root|Shop" exists only as a step on the way to Hats, so it cannot be deleted as a node
        // of its own.
        foreach (var path in new[] { null, "", "Nowhere", "Root|Shop", Dots.ModelA + "|Unknown" })
            Dots.DeleteNode(path);
        Assert.Equal(before, Tree());
        // Seven nodes and Hats make 8; inserting Hats twice counts once.
        Assert.Equal((8, 8), (Dots.root.passCount, Dots.SearchNode(Dots.Root)!.passCount));

        Dots.DeleteNode("Root|Shop|Hats");
        Dots.DeleteNode(Dots.ModelA_Sub_1);
        Dots.DeleteNode(Dots.ModelB);
        Dots.InsertNode(Dots.ModelA_Sub_1);
        Assert.Equal(["Root", "ModelA", "ModelA_Sub_2", "ModelA_Sub_1", "ModelB", "ModelB_Sub_1", "ModelB_Sub_2"], Tree());
        // A node put back comes last among its siblings with a count of 0, while its parents keep
        // their 7 and 3. ModelB stays in the tree because its children pass through it.
        Assert.Equal([7, 3, 0, 2, 0, 1, 3], Dots.dic.Values.Select(Dots.GetRedpointCount));
    }

    [FreshFact]
    public void The_demonstration_counts_down_and_falls_silent_when_it_is_gone()
    {
        using var game = new Playtest().Wait(3);
        var view = Resources.Require<Template>(RedRootTestPanel.TemplatePath).Instantiate();
        var total = view.Find<Text>("Root/numText");

        // ModelA_Sub_1 holds 1, so its second tap changes nothing, and tapping Root takes nothing
        // away: 7 becomes 5.
        game.Frame().See("Root/numText", "7").Tap("ModelA_Sub_1").Tap("ModelA_Sub_1").Tap("ModelB_Sub_2").Tap("Root");
        game.See("ModelA_Sub_1/numText", "0").See("ModelA/numText", "2").See("ModelB/numText", "3").See("Root/numText", "5");

        view.Destroy();
        Dots.ChangeRedPointCount(Dots.ModelB_Sub_1, 1);
        // The label was found before the view was destroyed; it must keep its old text, which
        // shows that the view no longer listens.
        Assert.Equal("5", total.Value);
    }

    static List<string> Tree()
    {
        var names = new List<string>();
        Dots.GetFullTreePath(Dots.root, names);
        return names;
    }
}
