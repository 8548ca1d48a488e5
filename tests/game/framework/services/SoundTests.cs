/*
 * Checks which sounds are heard, by the log in game.Sounds, and which music sources keep playing,
 * by the AudioSource nodes under MusicPanel. The tests call MusicPanel and AudioManager directly
 * after the start-up has been waited out. The last test needs two games in turn: the first stores
 * the muted switch, the second starts from the same data folder.
 */
namespace Wardrobia.Tests;

public class SoundTests
{
    static MusicPanel Music => MusicPanel.Instance;

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_decides_whether_anything_is_heard(bool isOn)
    {
        using var game = new Playtest();
        game.EmptyScreen();
        game.Sounds.Clear();
        // Reads the clip names by reflection, so a public static field added to AudioClipName is
        // covered without a change here.
        string[] shortSounds = [.. typeof(AudioClipName).GetFields().Select(field => (string)field.GetValue(null)!)];

        // As the home screen does it: start the music, then apply the switch.
        EventCenter.Broadcast(global::EventType.PlayMusic);
        Music.IsMusic = isOn;
        Music.PlayPk();
        Music.PlayPk2();
        Music.PlayRankUpSound();
        Music.PlayRankUpCompleteSound();
        Array.ForEach(shortSounds, AudioManager.GetInstance().PlaySound);
        game.Tap("Empty").Tap("Empty").Wait(0.2);

        // The order follows the calls above. The list ends in one ClickSound although the screen
        // is tapped twice.
        string[] all = ["DressMusic", "PK", "PK2", "RankUp", "RankUpComplete", .. shortSounds, "ClickSound"];
        Assert.Equal(isOn ? all : [], game.Sounds);
    }

    [FreshFact]
    public void Each_music_loops_until_the_dress_music_replaces_it()
    {
        using var game = new Playtest();
        game.EmptyScreen();
        Music.PlayPk();
        Music.PlayPk2();
        // StopMusic must leave PK and PK2 running, as the next assertion expects both.
        Music.StopMusic();
        Assert.Equal(["PK", "PK2"], PlayingAfterMinutes());

        Music.PlayMusic();
        Assert.Equal(["DressMusic"], PlayingAfterMinutes());

        Music.PauseMusic();
        Assert.Empty(PlayingAfterMinutes());

        string[] PlayingAfterMinutes() =>
            [.. game.Wait(180).Node("MusicPanel").GetInChildren<AudioSource>()
                .Where(it => it.IsPlaying).Select(it => it.Node.Name)];
    }

    [FreshFact]
    public void A_game_that_was_muted_starts_in_silence()
    {
        using var game = new Playtest();
        game.Wait(3);
        Assert.True(Music.IsMusic);
        Music.IsMusic = false;
        // Losing the focus comes before the second game opens, so the switch has to be in the
        // folder by then.
        game.Blur();

        FreshCopy.Run(static folder =>
        {
            using var again = new Playtest(new() { DataFolder = folder });
            Assert.Empty(again.TapAt(Vector2.One).Wait(3).Sounds);
        }, game.DataFolder);
    }
}
