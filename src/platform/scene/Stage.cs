using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// The scene's root and the frame loop. The host boots it once, then calls <see cref="Frame"/> for every frame.
/// </summary>
public static class Stage
{
    /// <summary>The screen as the game sees it in any window, y up.</summary>
    public const int Width = 1080, Height = 1920;

    public static readonly Rect Screen = new(0, 0, Width, Height);

    public static Transform Root { get; } = Transform.CreateRoot(new Vector2(Width, Height));

    public static bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Raised once as the game closes, after the focus has gone, also when it went long before: what waits for a frame
    /// that will never come ends here.
    /// </summary>
    public static event Action? Quitting;

    /// <summary>Something visible has changed since the screen was last drawn.</summary>
    public static bool NeedsRedraw { get; internal set; } = true;

    public static void Boot(Host host)
    {
        Host.Current = host;
        Clock.Start();
        AtomicFile.SweepLeftovers();
    }

    /// <summary>Makes an empty node at the top of the scene.</summary>
    public static Transform Create(string name)
    {
        var node = new Transform(name);
        node.SetParent(Root);
        return node;
    }

    /// <summary>The first shown node of that name, in drawing order.</summary>
    public static Transform? Find(string name) => Root.Descendants().FirstOrDefault(node => node.IsShown && node.Name == name);

    public static void Frame(float seconds)
    {
        using var context = MainThread.Enter();
        Clock.Advance(seconds);
        Updates.StartNewcomers();
        MainThread.RunPosted();
        Input.Dispatch();
        Updates.Run();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        Updates.StartNewcomers();
        Layout.Refresh();
        Routines.Resume(atEndOfFrame: true);
        Mixer.Commit();
        Preferences.WriteWhenDue();
    }

    /// <summary>Tells every behaviour. The host runs no frames while the focus is away, which pauses game time.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        using var context = MainThread.Enter();
        HasFocus = focused;
        if (!focused)
            Input.Interrupt();
        foreach (var behaviour in Root.Descendants().SelectMany(node => node.Behaviours).ToArray())
            behaviour.NotifyFocus(focused);
        if (!focused)
            Flush();
    }

    /// <summary>The last thing that a host does: quitting saves all that losing the focus saves.</summary>
    public static void Quit()
    {
        SetFocus(false);
        using (MainThread.Enter())
            Guard.Run(Quitting);
        Host.Current.QuitServices();
        Flush();
    }

    static void Flush()
    {
        Preferences.Flush();
        Host.Current.FlushServices();
    }
}
