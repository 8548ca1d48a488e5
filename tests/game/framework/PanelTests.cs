/*
 * Drives PanelController through opening, closing, loading, caching and button presses, using a
 * small popup registered as the resource "Probe". The nested panels write what happens to them
 * into a shared list, which the tests compare with the expected life cycle, while the Playtest
 * tells which nodes are on screen. "built" stands for a newly made view and "show" for each time
 * it is given arguments.
 */
using static Wardrobia.Views.Widgets;

namespace Wardrobia.Tests;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Static because the nested panels reach it without a reference to the test. The assertions
    /// compare the whole list, so it has to be empty when a test begins.
    /// </summary>
    static readonly List<string> heard = [];

    readonly Playtest game = new Playtest().Wait(3);

    public PanelTests() => Resources.Register("Probe", () =>
        Popup("Probe", 800, 600, CandyButton("yesBtn", Views.Palette.Mint, "Yes"), CloseButton()));

    static PanelController Panels => PanelController.Instance;

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void A_second_open_shows_the_same_view_again_and_closing_frees_the_name_before_it_is_announced()
    {
        // Runs inside Close and notes whether the name is still registered at that moment. It must
        // not be, so that a listener can open the same panel again.
        EventCenter.AddListener<string>(PanelEventType.PanelClose,
            name => heard.Add($"closed, registered {Panels.panels.ContainsKey(name)}"));

        Panels.Open<Probe>("one");
        Panels.Open<Probe>("two");
        Panels.Close<Probe>();
        // Nothing is open under this name any more, so the second call announces nothing: "closed"
        // is heard once.
        Panels.Close<Probe>();

        Assert.Equal(["built", "show one", "show two", "closed, registered False"], heard);
        game.Gone("Probe(Clone)").See("CanvasRoot");
    }

    [FreshFact]
    public void A_loading_panel_waits_hidden_and_the_later_arguments_win()
    {
        Panels.Open<SlowProbe>("early");
        game.Wait(0.3).See("LoadingPanel(Clone)").Gone("Probe(Clone)");
        Panels.Close<LoadingPanel>();
        // The view exists but is hidden. With the loading panel out of the way, a press where its
        // button lies must still not reach it.
        Assert.NotEqual("yesBtn", HitTest.At(Stage.Find("Probe(Clone)")!.Find("bg/yesBtn").Position)?.Name);

        // This open joins the load already under way: the view is built once, and its single
        // OnShow gets "late". The further second of waiting would reveal a second show.
        Panels.Open<SlowProbe>("late");
        game.Wait(0.45).See("Probe(Clone)").Wait(1);

        Assert.Equal(["built", "show late"], heard);
    }

    [FreshFact]
    public void A_cached_panel_is_reused_within_five_seconds_and_dropped_after()
    {
        Panels.Open<CachedProbe>("one");
        Panels.Close<CachedProbe>();
        game.Gone("Probe(Clone)").Wait(4);
        Panels.Open<CachedProbe>("two");
        // Six seconds have passed since the first close, so the panel would be gone if reopening
        // it had not called off its removal.
        game.Wait(2).See("Probe(Clone)");
        Panels.Close<CachedProbe>();
        game.Wait(5.1);
        Panels.Open<CachedProbe>("three");

        Assert.Equal(["built", "show one", "show two", "built", "show three"], heard);
    }

    [FreshFact]
    public void Only_the_first_press_on_a_popup_acts()
    {
        Panels.Open<Probe>("one");

        // The first press only starts the button's animation; its action follows later, which is
        // why "yes" is not heard yet. The two pokes in between must neither repeat the action nor
        // close the popup first.
        game.Wait(0.5).Tap("Probe(Clone)/bg/yesBtn").Poke("Probe(Clone)/bg/yesBtn").Poke("Probe(Clone)/bg/closeBtn").Wait(0.1);
        Assert.DoesNotContain("yes", heard);
        game.Wait(1).Gone("Probe(Clone)");

        Assert.Equal(["built", "show one", "yes"], heard);
    }

    class Probe : PanelBase
    {
        /// <summary>
        /// The path has to match the name registered in the constructor of the test class, or there
        /// is no view to build.
        /// </summary>
        public override void OnInit() => (PanelPath, panelOrder) = ("Probe", PanelOrder.CanvasWindows);

        public override void Inited()
        {
            heard.Add("built");
            var (yes, close) = (panelTransform.Find<Button>("bg/yesBtn"), panelTransform.Find<Button>("bg/closeBtn"));
            close.Clicked += () => CloseAfterAnimation(close);
            yes.Clicked += () => ActAfterAnimation(yes, () =>
            {
                heard.Add("yes");
                Close();
            });
        }

        /// <summary>
        /// Reads the first argument without a check, so a probe must be opened with at least one.
        /// </summary>
        public override void OnShow(params object[] para) => heard.Add($"show {para[0]}");
    }

    sealed class SlowProbe : Probe
    {
        public SlowProbe() => isLoading = true;
    }

    sealed class CachedProbe : Probe
    {
        public CachedProbe() => cacheType = CacheType.Cache;
    }
}
