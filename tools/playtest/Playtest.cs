using SkiaSharp;
using VX;
using Wardrobia.Views;

namespace Wardrobia.Playtesting;

/// <summary>
/// Plays the real game with no display, through real input, as fast as it goes. An exception in any callback fails the
/// step that ran it. The game keeps static state, so there is one playtest to a process or load context.
/// </summary>
public sealed class Playtest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const float DragUnitsPerFrame = 30;

    readonly bool ownsFolder;
    Exception? thrown;

    public Playtest(PlaytestOptions? options = null)
    {
        Options = options ??= new PlaytestOptions();
        ownsFolder = options.DataFolder is null;
        DataFolder = Path.GetFullPath(options.DataFolder ?? Directory.CreateTempSubdirectory("wardrobia-").FullName);
        Time = new ManualTime(options.Start);
        Shell = new PlaytestShell(options.Output);
        if (options.Device.PicturesFolder == "")
            options.Device.PicturesFolder = Path.Combine(DataFolder, "Pictures");

        Log.Written += Note;
        Mixer.Started += clip => Sounds.Add(clip.Name);
        Stage.Boot(new Host
        {
            DataFolder = DataFolder,
            Device = options.Device,
            Shell = Shell,
            Time = Time,
            Random = new Random(options.Seed),
            Disk = options.Disk,
            Services = options.Services,
            Workers = options.Workers,
        });
        StartScene.Load(options.Settings);
    }

    public PlaytestOptions Options { get; }
    public string DataFolder { get; }
    public ManualTime Time { get; }
    public PlaytestShell Shell { get; }

    /// <summary>The name of every clip that has begun to sound.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every error that the game has logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Called after every frame, as a window would draw then.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>One frame. Without the focus only real time passes.</summary>
    public Playtest Frame(float seconds = FrameSeconds)
    {
        Time.Advance(seconds);
        if (Stage.HasFocus)
            Stage.Frame(seconds);
        AfterFrame?.Invoke();
        return FailIfThrown();
    }

    public Playtest Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
        return this;
    }

    /// <summary>Runs frames until a node is shown.</summary>
    public Playtest WaitFor(string path, double atMostSeconds = 30)
    {
        for (var frames = atMostSeconds / FrameSeconds; frames > 0 && ShownNodes.Find(path) is null; frames--)
            Frame();
        return See(path);
    }

    /// <summary>Presses and releases at the node's centre. Fails if something else would take the press.</summary>
    public Playtest Tap(string path)
    {
        var node = Node(path);
        var point = node.ScreenRect.Center;
        if (!ShownNodes.TakesPressAt(node, point))
            throw new PlaytestFailure($"a press on {node.Path} lands on {HitTest.At(point)?.Path ?? "nothing"}");
        return TapAt(point);
    }

    /// <summary>Taps where the node is, whatever takes the press; if it is not shown the two frames just pass.</summary>
    public Playtest Poke(string path) => ShownNodes.Find(path) is { } node ? TapAt(node.ScreenRect.Center) : Frame().Frame();

    public Playtest TapAt(Vector2 point) => Drag(point);

    /// <summary>One stroke through the points.</summary>
    public Playtest Drag(params Vector2[] points)
    {
        Send(() => Input.Press(Input.Mouse, points[0]));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / DragUnitsPerFrame);
            for (var step = 1; step <= steps; step++)
                Send(() => Input.Move(Input.Mouse, Vector2.Lerp(from, to, step / steps)));
        }

        return Send(() => Input.Release(Input.Mouse, points[^1]));
    }

    public Playtest Wheel(string path, float notches) => Send(() => Input.Wheel(Node(path).ScreenRect.Center, notches));

    public Playtest Type(string text) => Send(() => Input.Type(text));

    public Playtest Press(Key key) => Send(() => Input.PressKey(key));

    public Playtest Blur() => Do(() => Stage.SetFocus(false));

    public Playtest Focus() => Do(() => Stage.SetFocus(true));

    /// <summary>Opens a panel by its class name, for those that no button leads to.</summary>
    public Playtest Open(string panel, params object[] arguments)
    {
        var type = typeof(PanelBase).Assembly.GetTypes()
            .FirstOrDefault(type => type.IsSubclassOf(typeof(PanelBase)) && type.Name == panel)
            ?? throw new PlaytestFailure($"there is no panel {panel}");
        return Do(() => PanelController.Instance.Open(type, arguments)).Frame();
    }

    /// <summary>The shown node whose path ends like this; "PATH#3" is the third of several.</summary>
    public Transform Node(string path) => ShownNodes.Find(path) ?? throw new PlaytestFailure($"{path} is not shown");

    public bool Shows(string path) => ShownNodes.Find(path) is not null;

    public string? TextOf(string path) => ShownNodes.TextOf(Node(path));

    public Playtest See(string path, string? text = null) =>
        TextOf(path) is var shown && (text is null || text == shown)
            ? this
            : throw new PlaytestFailure($"{path} reads \"{shown}\", not \"{text}\"");

    public Playtest Gone(string path) => Shows(path) ? throw new PlaytestFailure($"{Node(path).Path} is still shown") : this;

    /// <summary>Draws the screen as a window of that width would.</summary>
    public SKBitmap Draw(int width = Stage.Width)
    {
        var bitmap = new SKBitmap(width, width * Stage.Height / Stage.Width);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public Playtest Shot(string file, int width = Stage.Width)
    {
        using var bitmap = Draw(width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        return this;
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        Stage.Quit();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        FailIfThrown();
    }

    Playtest Send(Action input)
    {
        if (Stage.HasFocus)
            input();
        return Frame();
    }

    Playtest Do(Action action)
    {
        action();
        return FailIfThrown();
    }

    Playtest FailIfThrown() =>
        Interlocked.Exchange(ref thrown, null) is { } cause ? throw new PlaytestFailure($"the game threw {cause}", cause) : this;

    void Note(LogEntry entry)
    {
        Interlocked.CompareExchange(ref thrown, entry.Exception, null);
        if (entry.Level == LogLevel.Error)
            lock (Errors)
                Errors.Add(entry.Message);
    }
}
