using SkiaSharp;

namespace Wardrobia.Tests;

/// <summary>A booted stage with nothing on it.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly Vector2 Middle = Stage.Screen.Center;

    protected StageTest()
    {
        // Listens before the boot, so that entries written during it are gathered too.
        Log.Written += entry => Logged.Add(entry);
        // The fixed seed makes the random numbers repeat from run to run.
        Stage.Boot(new Host { DataFolder = Folder, Device = null!, Shell = Shell, Disk = Disk, Random = new Random(1) });
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("wardrobia-").FullName;
    protected FailingDisk Disk { get; } = new();
    protected IShell Shell { get; } = new ClipboardOnly();
    protected List<LogEntry> Logged { get; } = [];

    /// <summary>What the test's callbacks have noted, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        // Entries without an exception pass, so a test that cares about a plain error must look
        // for it in Logged itself.
        Assert.DoesNotContain(Logged, entry => entry.Exception is not (null or DeliberateFailure));
    }

    protected static void Run(double seconds)
    {
        // Rounding gives a whole number of frames: 0.2 s is 12.
        for (var frames = Math.Round(seconds * 60); frames > 0; frames--)
            Frame();
    }

    protected static void Frame() => Stage.Frame(1 / 60f);

    protected static Transform Box(string name, float width = 200, float height = 200, Transform? parent = null)
    {
        var node = new Transform(name) { Size = new Vector2(width, height) };
        node.SetParent(parent ?? Stage.Root);
        return node;
    }

    /// <summary>Presses at the first point, moves to each of the others in a frame, and lets go.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        // The loop starts at the first point again, so a single point is a click of two frames:
        // one held, one after the release. At least one point is needed.
        Input.Press(Input.Mouse, points[0]);
        foreach (var point in points)
        {
            Input.Move(Input.Mouse, point);
            Frame();
        }

        Input.Release(Input.Mouse, points[^1]);
        Frame();
    }

    protected static SKColor PixelAt(Vector2 point)
    {
        using var bitmap = new SKBitmap(Stage.Width / 4, Stage.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);
        // The bitmap is a quarter of the stage in each direction, and its rows count down from the
        // top while y counts up.
        return bitmap.GetPixel((int)point.X / 4, (Stage.Height - (int)point.Y) / 4);
    }

    protected Action Note(string what) => () => Heard.Add(what);

    protected sealed class DeliberateFailure : Exception;

    sealed class ClipboardOnly : IShell
    {
        public string Clipboard { get; set; } = "";

        public void OpenAddress(string address) => throw new NotSupportedException();

        public void Share(ShareRequest request) => throw new NotSupportedException();

        public void AnnounceMedia(IReadOnlyList<string> paths) => throw new NotSupportedException();
    }
}
