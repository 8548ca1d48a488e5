/*
 * Samples the start of the game every tenth of a second until the home screen's avatar button
 * shows, and checks that the logo is there and the picture is never mostly black in between.
 */
namespace Wardrobia.Tests;

public class StartUpTests
{
    [FreshFact]
    public void From_the_first_frame_to_the_home_screen_the_backdrop_and_the_logo_are_shown()
    {
        using var game = new Playtest();
        for (var sample = 0; !game.Shows("down/AvatarBtn"); sample++)
        {
            Assert.True(sample < 60, "the home screen comes within six seconds");
            game.See("logo");
            using var screen = game.Draw(54);
            // Dark means that the three channels add up to less than 120 out of 765. Fewer than
            // one pixel in fifty may be so.
            var dark = screen.Pixels.Count(pixel => pixel.Red + pixel.Green + pixel.Blue < 120);
            Assert.True(dark < screen.Pixels.Length / 50, $"{dark} of {screen.Pixels.Length} pixels are dark at {sample / 10.0} s");
            game.Wait(0.1);
        }
    }
}
