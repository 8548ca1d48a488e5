/*
 * Walks through the age gate's two steps, consent and then choice of age, and checks both the step
 * in GameData and the events in the journal. AtGate opens the panel from the home screen, and Sent
 * narrows the journal to the gate's own events.
 */
namespace Wardrobia.Tests;

public class AgeGateTests
{
    const string Tens = "AgeSHIContent", Ones = "AgeGEContent";

    static AgeType Step => global::GameData.Instance.AgeType;

    [FreshTheory]
    [InlineData(2, 5, """qrx_age {"age":25}""")]
    [InlineData(9, 0, """qrx_age {"age":90}""")]
    [InlineData(0, 7, null)]
    public void The_gate_takes_consent_and_then_reports_an_age_of_two_digits(int tens, int ones, string? report)
    {
        using var game = AtGate();
        game.Gone("Age").Tap("Privacy/UrlBtn").Tap("yesBtn").Wait(0.5).Gone("Privacy").Tap("Age/UrlBtn");
        Assert.Equal(AgeType.ChooseAge, Step);
        // Two openings are expected: one from the link in Privacy, one from the link in Age.
        Assert.Equal(2, game.Shell.Opened.Count(address => address == game.Options.Settings.Links.PrivacyPolicy));

        game.Wheel(Tens, -tens).Wheel(Ones, -ones).Wait(1).Tap("OkButton").Gone("AgePanel(Clone)");

        Assert.Equal(AgeType.Over, Step);
        // Digits 2 and 5 report 25, but 0 and 7 make a single-digit age: the gate still finishes
        // and only the privacy event is sent.
        Assert.Equal(report is null ? ["qrx_privacy {}"] : ["qrx_privacy {}", report], Sent(game));
    }

    [FreshFact]
    public void A_reopened_gate_starts_at_zero_with_a_dead_button_until_a_digit_is_chosen()
    {
        using var game = AtGate().Tap("yesBtn").Wait(0.5).Wheel(Tens, -4).Wait(1);
        // The tens wheel was moved to 4 before closing, so a digit kept by the reopened panel
        // would show in the final age.
        PanelController.Instance.Close<AgePanel>();

        game.Open("AgePanel").Wait(0.5).Gone("Privacy").Tap("OkButton").See("Age");
        var ok = game.Node("OkButton").Get<Image>();
        Assert.NotNull(ok.Material);

        var (tens, ones) = (game.Node(Tens).Position, game.Node(Ones).Position);
        // A tap 125 off the centre picks the 1 and the 900 drag picks the 9, giving 19. The first
        // digit alone clears the button's material, which marks it as dead while set.
        game.TapAt(tens - new Vector2(0, 125)).Wait(0.2);
        Assert.Null(ok.Material);
        game.Drag(ones, ones + new Vector2(0, 900)).Wait(2).Tap("OkButton");
        Assert.Equal("""qrx_age {"age":19}""", Sent(game)[^1]);
    }

    static Playtest AtGate() => new Playtest().ToHome().Open("AgePanel").Wait(0.5);

    static string[] Sent(Playtest game) =>
        [.. game.Journal("events", "event", "properties").Where(line => line.Split(' ')[0] is "qrx_privacy" or "qrx_age")];
}
