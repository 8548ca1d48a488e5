/*
 * Plays tweens, sequences and clip animators on the stage and checks the values they leave on
 * nodes. Each test sets up the motion, advances time with Run, Frame or Stage.Frame, then reads
 * the result. Callbacks made by Note put their names in Heard, so its order shows which fired
 * first.
 */
namespace Wardrobia.Tests;

public class TweenTests : StageTest
{
    [FreshFact]
    public void Every_ease_runs_without_a_jump_and_ends_exactly_on_its_value()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Seeded with the start value, so a jump on the very first step is caught too.
            List<float> seen = [0.1f];
            Tween.Value(Stage.Root, 0.1f, 0.7f, 5, seen.Add).Eased(ease);
            Run(5.1);

            Assert.Equal(0.7f, seen[^1]);
            // The bound is a tenth of the 0.6 travelled, which leaves room for steep eases but not
            // for a snap.
            Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(Math.Abs(pair.Second - pair.First) < 0.06f, $"{ease} jumps"));
        }
    }

    [FreshFact]
    public void Tweens_that_change_nothing_take_their_time_and_complete_in_due_order_within_one_frame()
    {
        var node = Box("popup");
        node.ScaleYTo(1, 0.26f).OnComplete(Note("late"));
        node.ScaleXTo(1, 0.15f).OnComplete(Note("early"));

        Frame();
        Assert.Empty(Heard);
        // One step passes both due times, 0.15 and 0.26, so the order must come from them and not
        // from creation.
        Stage.Frame(0.3f);
        Assert.Equal(["early", "late"], Heard);
    }

    [FreshFact]
    public void A_start_value_is_read_when_the_tween_first_plays_and_axes_do_not_disturb_each_other()
    {
        var node = Box("node");
        node.ScaleXTo(3, 1).Eased(Ease.Linear).After(1);
        node.ScaleYTo(5, 2).Eased(Ease.Linear);
        Run(0.5);
        // X is still in its delay here, so it later runs from 2 to 3 and is halfway, at 2.5, when
        // time reaches 1.5. A start read at creation would give 2. Y has gone three quarters of
        // the way from 1 to 5.
        node.Scale = node.Scale with { X = 2 };
        Run(1);

        Assert.Equal(2.5, node.Scale.X, 0.001);
        Assert.Equal(4, node.Scale.Y, 0.001);
    }

    [FreshTheory]
    [InlineData(LoopMode.Restart, 25)]
    [InlineData(LoopMode.PingPong, 75)]
    [InlineData(LoopMode.Incremental, 125)]
    public void Loops(LoopMode mode, float inTheSecondLoop)
    {
        var node = Box("node");
        // At 1.25 the second loop is a quarter done: Restart gives 25, PingPong 100 - 25 and
        // Incremental 100 + 25.
        node.RotateTo(100, 1).Eased(Ease.Linear).Looped(3, mode).OnLoop(Note("loop")).OnComplete(Note("done"));
        Run(1.25);
        Assert.Equal(inTheSecondLoop, node.Rotation, 0.01);
        Run(5);
        Assert.Equal(["loop", "loop", "loop", "done"], Heard);
    }

    [FreshFact]
    public void A_looping_sequence_replays_its_steps_in_order_until_its_owner_goes()
    {
        var (owner, node) = (Box("owner"), Box("node"));
        Tween.Sequence(owner)
            .Then(node.SlideXTo(100, 1).Eased(Ease.Linear))
            .With(Tween.Delay(node, 0.5f).OnComplete(Note("beside")))
            .Then(() => node.AnchoredPosition = new Vector2(-100, 0))
            .Then(node.SlideXTo(0, 1).Eased(Ease.Linear).OnComplete(Note("back")))
            .Looped();

        // A round lasts 2, so this stops halfway through the second slide of round two, between
        // -100 and 0.
        Run(3.5);
        owner.Destroy();
        Run(2);

        Assert.Equal(-50, node.AnchoredPosition.X, 0.01);
        Assert.Equal(["beside", "back", "beside"], Heard);
    }

    [FreshFact]
    public void An_animator_follows_its_parameters_and_fires_each_event_once()
    {
        var open = new AnimationClip("open", 0.5f, (node, t) => node.Rotation = t * 10) { Events = [(0.2f, Note("sound"))] };
        var shut = new AnimationClip("shut", 0.5f, (node, t) => node.Rotation = -t);
        var animator = Box("bg").Add(new Animator(open).When("AniState", 1, shut));

        Run(1);
        // The clip lasts 0.5, so a rotation of 10 shows that t ends at 1 and the last pose holds.
        Assert.Equal(10, animator.Node.Rotation);
        animator.SetInteger("AniState", 1);
        Run(1);

        Assert.Equal(-1, animator.Node.Rotation);
        Assert.Equal(["sound"], Heard);
    }

    [FreshFact]
    public void Changes_stepped_at_thirty_a_second_move_together_on_every_other_frame_and_still_reach_their_ends()
    {
        var pulsing = Box("button");
        pulsing.ScaleTo(2, 0.5f).Eased(Ease.Linear).Looped(3, LoopMode.PingPong).Stepped(30);
        // Starts the swing a frame after the pulse; the two must still change in the same frames.
        Frame();
        var swing = new AnimationClip("swing", 1, (node, t) => node.Rotation = t * 360) { Loops = true, PosesPerSecond = 30 };
        var swinging = Box("bow").Add(new Animator(swing)).Node;

        List<(bool Swung, bool Pulsed)> changes = [];
        for (var frame = 0; frame < 60; frame++)
        {
            var (rotation, scale) = (swinging.Rotation, pulsing.Scale);
            Frame();
            changes.Add((swinging.Rotation != rotation, pulsing.Scale != scale));
        }

        Assert.All(changes, change => Assert.Equal(change.Swung, change.Pulsed));
        Assert.InRange(changes.Count(change => change.Swung), 29, 31);
        Assert.DoesNotContain(changes.Zip(changes.Skip(1)), pair => pair.First.Swung && pair.Second.Swung);

        Run(0.6);
        // An odd number of ping-pong loops ends on the target.
        Assert.Equal(Vector2.One * 2, pulsing.Scale);
    }
}
