using VX;

namespace Wardrobia.Playtesting;

/// <summary>Finds the home screen from anywhere as a player would: by pressing whatever leads out.</summary>
public static class WayHome
{
    const int MostSteps = 120;
    const double StepSeconds = 0.5;

    /// <summary>Longer than any hand-over, so that a screen that is still on its way gets the chance to turn up.</summary>
    const double SettleSeconds = 3;

    /// <summary>In order of preference: a question is answered before it is closed.</summary>
    static readonly string[] WaysOut =
        ["yesBtn", "closeBtn", "CloseBtn", "okBtn", "star1", "earlyBtn", "normalRewardBtn", "backBtn", "unfoldBtn", "homeBtn"];

    static IEnumerable<PanelBase> Screens => PanelController.Instance.panels.Values.Where(panel => panel is not TestAdPanel);

    static bool IsHome =>
        Screens.ToArray() is [Main] && WayOut() is null && ShownNodes.Controls().Any(node => node.Name == "AvatarBtn");

    /// <summary>Fails at a dead end, and if any other screen is left open behind the home screen.</summary>
    public static Playtest GoHome(this Playtest game)
    {
        for (var step = 0; step < MostSteps; step++)
        {
            if (IsHome)
                game.Wait(SettleSeconds);
            if (IsHome)
                return game;
            if (WayOut() is { } button)
                game.TapAt(button.ScreenRect.Center);
            game.Wait(StepSeconds);
        }

        throw new PlaytestFailure($"no way home from {string.Join(", ", Screens.Select(panel => panel.GetType().Name))}, "
            + $"with these in reach: {string.Join(", ", ShownNodes.Controls().Select(node => node.Name).Distinct())}");
    }

    static Transform? WayOut() =>
        ShownNodes.Controls().Where(node => WaysOut.Contains(node.Name)).MinBy(node => Array.IndexOf(WaysOut, node.Name));
}
