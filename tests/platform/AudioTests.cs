/*
 * Writes a tiny three-frame sound to disk, plays it through AudioSource and checks the samples
 * Mixer gives. A Play is heard only once Frame() has run, which both tests rely on.
 */
namespace Wardrobia.Tests;

public class AudioTests : StageTest
{
    AudioClip Ramp
    {
        get
        {
            var path = Path.Combine(Folder, Path.GetRandomFileName());
            // The 12 data bytes are three stereo frames of 16-bit samples, 0x0800, 0x1000 and
            // 0x1800: 1, 2 and 3 sixteenths of full scale.
            File.WriteAllBytes(path, [.. "RIFF....WAVEdata"u8, 12, 0, 0, 0, 0, 8, 0, 8, 0, 16, 0, 16, 0, 24, 0, 24]);
            return new AudioClip("ramp", path);
        }
    }

    [FreshFact]
    public void A_loop_has_no_gap_and_sounds_mix_over_it()
    {
        var source = Box("music").Add(new AudioSource { Clip = Ramp, Loops = true });
        source.Play();
        source.PlayOnce(Ramp);
        Frame();

        // In sixteenths, the loop gives 1 2 3 1 2 3 1 and the single play adds 1 2 3 at the start.
        Assert.Equal([2, 4, 6, 1, 2, 3, 1], Listen(7).Select(sample => (int)MathF.Round(sample * 16)));
    }

    [FreshFact]
    public void What_starts_and_stops_within_a_frame_is_never_heard()
    {
        var source = Box("music").Add(new AudioSource { Clip = Ramp, Loops = true });
        source.Play();
        var meanwhile = Listen(4);
        source.Stop();
        Frame();

        Assert.All([.. meanwhile, .. Listen(4)], sample => Assert.Equal(0f, sample));
    }

    static float[] Listen(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        Mixer.Mix(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => frame[0])];
    }
}
