/*
 * Sends requests to file addresses and runs frames until they are answered. One test pins the
 * frame in which an answer may show, the other takes each entry of Strangers and expects an error
 * with no code or body.
 */
namespace Wardrobia.Tests;

public class WebRequestTests : StageTest
{
    [FreshFact]
    public void An_answer_arrives_in_a_later_frame_however_quick_it_is()
    {
        var file = Path.Combine(Folder, "answer.json");
        File.WriteAllText(file, "{}");
        WebRequest? request = null;
        MainThread.Post(() =>
        {
            request = new WebRequest("file://" + file).Send();
            request.Completed += Note("completed");
            // Leaves the read time to finish within the sending frame, so that speed alone cannot
            // explain a missing answer.
            Thread.Sleep(300);
        });

        Frame();
        Assert.False(request!.IsDone);
        Thread.Sleep(300);
        Assert.Empty(Heard);

        Frame();
        Assert.Equal((true, 200, "{}"), (request.IsDone, request.ResponseCode, request.Text));
        Assert.Equal(["completed"], Heard);
    }

    [FreshTheory]
    [MemberData(nameof(Strangers.Names), MemberType = typeof(Strangers))]
    public void A_file_address_gives_no_answer_from_anything_but_a_file_of_a_replys_size(string stranger)
    {
        var file = Path.Combine(Folder, "answer.json");
        Strangers.All[stranger](file);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        var request = new WebRequest("file://" + file).Send();

        Assert.True(SpinWait.SpinUntil(() => { Frame(); return request.IsDone; }, TimeSpan.FromSeconds(20)), "it waited for good");
        Assert.Equal((0, []), (request.ResponseCode, request.Body));
        Assert.NotNull(request.Error);
        // Caps allocation over the whole wait at 64 MiB, so buffering without limit fails.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 64 << 20);
    }
}
