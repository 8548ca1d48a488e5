/*
 * Checks the tree of nodes on the stage and the behaviours, tweens and routines that live on it. A
 * test builds nodes with Box, steps time with Frame or Run, and compares the notes in Heard with
 * the calls it expects, in order. The notes come from Probe, which writes its life cycle into the
 * list it is given, and from callbacks made by Note. What comes due depends on the frames a test
 * runs, so the durations below are to be read against those.
 */
namespace Wardrobia.Tests;

public class SceneTests : StageTest
{
    [FreshFact]
    public void Destroying_ends_tweens_routines_and_delayed_calls_even_from_inside_a_callback()
    {
        var parent = Box("parent");
        var probe = Box("child", parent: parent).Add(new Probe(Heard));
        // Ring and the scaling are due at 0.2 s but the parent goes at 0.1 s, so neither may be
        // heard, although Run(1) goes on far past both.
        probe.CallLater(nameof(Probe.Ring), 0.2f);
        probe.Node.ScaleTo(2, 0.2f).OnComplete(Note("tween"));
        // The delay belongs to the probe, so its callback destroys the owner of the very tween
        // that is being completed.
        Tween.Delay(probe, 0.1f).OnComplete(parent.Destroy);

        Run(1);

        Assert.False(probe.Exists() || probe.Node.Exists());
        Assert.Equal(["wake", "start", "destroy"], Heard);
        Assert.Equal((0, 0), (Tweens.Count, Routines.Count));
    }

    [FreshFact]
    public void Children_can_be_destroyed_while_they_are_walked_and_a_behaviour_goes_without_its_node()
    {
        var parent = Box("parent");
        foreach (var name in new[] { "a", "b", "c" })
            Box(name, parent: parent);

        // Destroy takes the child out of the collection being walked, and "b" and "c" must still
        // be reached.
        foreach (var child in parent.Children)
            child.Destroy();
        parent.Add(new Probe(Heard)).Destroy();

        Assert.True(parent.Exists());
        Assert.Empty(parent.Children);
        Assert.Empty(parent.Behaviours);
    }

    [FreshFact]
    public void A_view_wakes_inside_instantiate_with_all_its_children_there()
    {
        var template = new Template(() =>
        {
            var root = new Transform("View");
            // Added before the child is made, so a wake from within this Add would find no
            // "hidden". The path noted also shows that the clone has its name and its parent by
            // then.
            root.Add(new Probe(Heard) { Wakes = self => Heard.Add(self.Node.Find("hidden").Path) });
            new Transform("hidden") { Active = false }.SetParent(root);
            return root;
        });

        template.Instantiate(Box("layer"));

        Assert.Equal(["wake", "layer/View(Clone)/hidden"], Heard);
    }

    [FreshFact]
    public void A_clone_has_the_live_state_and_its_own_references()
    {
        var original = Box("Figure");
        var (hat, hair) = (Box("hat", 30, 40, original), Box("hair", parent: original));
        hat.Add(new Image { Sprite = Sprite.White, Color = Color.Black });
        // The hat was made first, so only this call puts it behind the hair in the order that the
        // copy must repeat.
        hat.BringToFront();
        hair.Active = false;
        original.Add(new Toggle { Mark = hair });
        original.Add<Button>().Clicked += Note("the original's handler");

        var copy = original.Clone();
        // The press reaches the copy and toggles its mark from the copied inactive state to
        // active. Had Mark still led to the original's hair, the pair checked below would be
        // (false, true).
        Stroke(Middle);

        Assert.Equal(["Figure(Clone)", "hair", "hat"], copy.Descendants().Select(node => node.Name));
        Assert.Equal((Sprite.White, Color.Black), (copy.Find<Image>("hat").Sprite, copy.Find<Image>("hat").Color));
        Assert.Equal(new Vector2(30, 40), copy.Find("hat").Size);
        Assert.Equal((true, false), (copy.Find("hair").Active, hair.Active));
        Assert.Empty(Heard);
    }

    [FreshFact]
    public void Reparenting_keeps_either_the_local_or_the_world_placement()
    {
        var holder = Box("holder");
        (holder.AnchoredPosition, holder.Scale, holder.Rotation) = (new Vector2(100, -50), new Vector2(2), 90);
        var (moved, kept) = (Box("moved"), Box("kept"));
        moved.AnchoredPosition = kept.AnchoredPosition = new Vector2(10, 0);

        moved.SetParent(holder);
        kept.SetParent(holder, keepWorldPlacement: true);

        // Local (10, 0) doubled is (20, 0), turned by 90 degrees (0, 20), and from the holder's
        // (100, -50) that is (100, -30).
        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(100, -30), moved.Position), 0.01);
        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(10, 0), kept.Position), 0.01);
        Assert.Equal(200, kept.ScreenRect.Width, 0.01);
    }

    [FreshFact]
    public void A_failing_callback_is_logged_and_stops_nothing_else()
    {
        // This probe gets a list of its own, which keeps its wake out of Heard. Its failure is the
        // first of the three logged; the posted call and the first delay give the others.
        Box("bad").Add(new Probe([]) { Wakes = _ => throw new DeliberateFailure() });
        var good = Box("good").Add(new Probe(Heard));
        MainThread.Post(() => throw new DeliberateFailure());
        Tween.Delay(good, 0.1f).OnComplete(() => throw new DeliberateFailure());
        Tween.Delay(good, 0.1f).OnComplete(Note("tween"));

        Run(0.2);

        Assert.Equal(["wake", "start", "tween"], Heard);
        Assert.Equal(3, Logged.Count);
    }

    [FreshFact]
    public void Routines_wait_for_frames_and_for_capped_scaled_time()
    {
        Box("host").Add(new Probe([])).StartRoutine(Steps());
        Assert.Equal(["at once"], Heard);

        Frame();
        Stage.Frame(60); // Counts as a third of a second.
        Clock.Scale = 0;
        Run(2);
        Assert.Equal(["at once", "next 1", "end 1"], Heard);

        Clock.Scale = 1;
        // The capped frame gave 1/3 s and the frames at scale 0 nothing, so 0.2 s more makes 0.53
        // s, just past the half second.
        Run(0.2);
        Assert.Equal("half a second", Heard[^1]);

        IEnumerator<Wait> Steps()
        {
            Heard.Add("at once");
            yield return Wait.NextFrame;
            Heard.Add($"next {Clock.Frame}");
            yield return Wait.EndOfFrame;
            Heard.Add($"end {Clock.Frame}");
            yield return Wait.Seconds(0.5f);
            Heard.Add("half a second");
        }
    }

    sealed class Probe(List<string> heard) : Behaviour
    {
        /// <summary>
        /// Has to be set in the initializer, as the wake can run inside Add.
        /// </summary>
        public Action<Probe>? Wakes { get; init; }

        public void Ring() => heard.Add("ring");

        protected override void OnWake()
        {
            heard.Add("wake");
            Wakes?.Invoke(this);
        }

        protected override void OnStart() => heard.Add("start");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
