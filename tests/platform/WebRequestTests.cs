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
}
