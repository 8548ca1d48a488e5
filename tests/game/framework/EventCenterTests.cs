/*
 * Pins down the rules of the static EventCenter: the order of listeners, what a change during a
 * broadcast does, and the refusal of mismatched argument types. Listeners write into one list per
 * test instance, and comparing the whole list shows both what ran and in which order.
 */
namespace Wardrobia.Tests;

public class EventCenterTests
{
    readonly List<string> heard = [];

    [FreshFact]
    public void Listeners_run_in_order_and_a_change_counts_from_the_next_broadcast()
    {
        void Second() => heard.Add("second");
        // This listener removes the next one in the middle of a broadcast. Second is still heard
        // in that round, because the round keeps the listeners it began with, and is missing from
        // the following one.
        EventCenter.AddListener(FrameEventType.FrameWorkInit, () =>
        {
            heard.Add("first");
            EventCenter.RemoveListener(FrameEventType.FrameWorkInit, Second);
        });
        EventCenter.AddListener(FrameEventType.FrameWorkInit, Second);

        EventCenter.Broadcast(global::EventType.UpdateDressBg); // The same number in another enum.
        EventCenter.Broadcast(FrameEventType.FrameWorkInit);
        EventCenter.Broadcast(FrameEventType.FrameWorkInit);

        Assert.Equal(["first", "second", "first"], heard);
    }

    [FreshTheory]
    [InlineData(FrameEventType.FrameWorkInit)]
    [InlineData(FrameEventType.OnAppBack)]
    public void Other_argument_types_are_refused_and_change_nothing(FrameEventType key)
    {
        // The first listener fixes the key's signature as one without arguments, so adding,
        // removing or broadcasting with a float has to throw.
        EventCenter.AddListener(key, () => heard.Add("plain"));

        Assert.StartsWith($"尝试为事件{key}添加", Assert.Throws<Exception>(() => EventCenter.AddListener<float>(key, _ => { })).Message);
        Assert.StartsWith("移除监听错误", Assert.Throws<Exception>(() => EventCenter.RemoveListener<float>(key, _ => { })).Message);
        Assert.StartsWith("广播事件错误", Assert.Throws<Exception>(() => EventCenter.Broadcast(key, 1f)).Message);

        // The plain listener still runs exactly once, so the three refusals left the registration
        // intact.
        EventCenter.Broadcast(key);
        Assert.Equal(["plain"], heard);
    }
}
