using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

/// <summary>What reaches the sound device, recorded by SDL's driver that writes it to a file.</summary>
[Collection(nameof(Log))]
public sealed class SpeakerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardrobia-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_switch_silences_everything_even_the_music_that_the_home_screen_starts_and_stops_at_once()
    {
        SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        using var game = new Playtest();

        var heard = Record("on.raw", game, () => game.WaitFor("down/AvatarBtn").TapAt(Vector2.One));
        Assert.True(Loudest(heard) > 0.01f, $"the loudest sample is {Loudest(heard)}");

        // With no device to fade out on, the stopped music lingers a moment.
        game.Tap("musicBtn").Wait(2);
        var muted = Record("off.raw", game, () =>
        {
            game.Open("Main").TapAt(Vector2.One);
            MusicPanel.Instance.PlayPk();
            AudioManager.GetInstance().PlaySound(AudioClipName.win);
        });
        Assert.True(muted.Length > heard.Length / 4, $"{muted.Length} bytes were recorded");
        Assert.Equal(0, Loudest(muted));
    }

    /// <summary>Plays for about half a second of real time, while the game runs its frames as the window would.</summary>
    byte[] Record(string file, Playtest game, Action play)
    {
        var path = Path.Combine(folder.FullName, file);
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", path);
        using (var speaker = new Speaker { IsPaused = false })
        {
            play();
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(0.5);)
            {
                game.Frame();
                Thread.Sleep(TimeSpan.FromSeconds(Playtest.FrameSeconds));
            }
        }

        return File.ReadAllBytes(path);
    }

    /// <summary>The device takes the mixer's own samples: floats, left and right in turn.</summary>
    static float Loudest(byte[] recording) =>
        MemoryMarshal.Cast<byte, float>(recording.AsSpan(0, recording.Length / 4 * 4)).ToArray().Append(0).Max(Math.Abs);
}
