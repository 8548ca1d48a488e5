/*
 * Bakes short scores to WAV in memory and measures the samples, or checks the error that a broken
 * score raises. The Bake helper splits its text at semicolons into the lines of a temporary file,
 * so a line number in an error is the place of a piece between semicolons. LeftChannel then skips
 * the header and keeps the even samples of the interleaved 16-bit stereo.
 */
using System.Runtime.InteropServices;
using Wardrobia.Baker.Audio;

namespace Wardrobia.Baker.Tests;

public sealed class SoundBakerTests : IDisposable
{
    const int Rate = 44_100;
    const int HeaderBytes = 44;

    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void What_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        // At tempo 240 the four beats of the bar last one second, which is Rate samples. A3 falls
        // on the last beat, so its ring has to wrap round to the start.
        var left = LeftChannel(Bake("loop; tempo 240; room 0.3; track v vibes; section; v | . . . A3 |"));

        Assert.Equal(Rate, left.Length);
        Assert.True(left[..(Rate / 100)].Max() > 1000, "the note was cut off at the seam");
        // The jump from the last sample to the first may hardly exceed the steepest step in the
        // first hundredth of a second, or the seam would click.
        var steepestNearby = Enumerable.Range(1, Rate / 100).Max(i => Math.Abs(left[i] - left[i - 1]));
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepestNearby * 1.1);
    }

    /// <summary>
    /// In a chord, b1 picks from the notes before the slash, here A2 at 110 Hz, and 2 picks the
    /// second after it, E4 at about 330 Hz.
    /// </summary>
    [Theory]
    [InlineData("| A4 |", 440)]
    [InlineData("| F#4 |", 370)]
    [InlineData("| Bb3 |", 233)]
    [InlineData("| b1 |", 110)]
    [InlineData("| 2 |", 330)]
    public void A_note_sounds_at_its_pitch(string bar, int hertz)
    {
        var left = LeftChannel(Bake($"track f flute; chord Am A2 / C4 E4; section; chords | Am |; f {bar}"));

        // One upward crossing of zero per cycle, counted over one second, gives the pitch in
        // hertz. Counting starts half a second in, so the sound must last at least 1.5 seconds.
        var cyclesInASecond = Enumerable.Range(Rate / 2, Rate).Count(i => left[i - 1] < 0 && left[i] >= 0);
        Assert.InRange(cyclesInASecond, hertz - 2, hertz + 2);
    }

    [Fact]
    public void An_effect_starts_and_ends_in_silence_and_is_the_same_every_time()
    {
        const string Score = "room 0.3; level -30; track s snare; track m marimba; section; s | x x? |; m | C4+E4 |";
        var wav = Bake(Score);
        var left = LeftChannel(wav);

        Assert.Equal((0, 0), (left[0], left[^1]));
        Assert.Equal(wav, Bake(Score));
    }

    [Theory]
    [InlineData("tempo fast", 1, "tempo must be a number")]
    [InlineData("# Nothing yet.", 1, "no notes")]
    [InlineData("loop; track k kazoo", 2, "no instrument 'kazoo'")]
    [InlineData("track m marimba; m | C4 |", 2, "in a section")]
    [InlineData("track m marimba; phrase p | C4 H4 |; section; m p", 2, "'H4' is not a note")]
    [InlineData("track m marimba; section; m | C4", 3, "end with |")]
    [InlineData("track m marimba; section; m | . - |", 3, "no note to hold")]
    [InlineData("track m marimba; section; m | * |", 3, "needs chords")]
    [InlineData("track m marimba; section; chords | G |; m | * |", 3, "no chord 'G'")]
    [InlineData("track m marimba; track k kick; section; m | C4 | D4 | E4 |; k | x | x |", 5, "do not repeat evenly")]
    [InlineData("track m marimba; level -3; section; m | C4 |", 2, "too loud")]
    public void A_broken_score_is_refused_with_its_line_and_the_reason(string score, int line, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Bake(score));

        Assert.StartsWith($"{path}({line}): ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    byte[] Bake(string lines)
    {
        File.WriteAllLines(path, lines.Split(';'));
        var wav = new MemoryStream();
        SoundBaker.Bake(path, wav);
        return wav.ToArray();
    }

    static int[] LeftChannel(byte[] wav) =>
        [.. MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderBytes)).ToArray().Where((_, index) => index % 2 == 0)];
}
