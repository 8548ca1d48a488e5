/*
 * Builds the nodes that play sound: Music gives each clip a child with its own source under one
 * MusicPanel, while Sounds puts a single source, with no clip set, beside an AudioManager.
 */
namespace Wardrobia.Views;

/// <summary>The start scene's sound sources. Each is named after its clip.</summary>
static class AudioView
{
    public static Transform Music() => Group("MusicPanel",
        Source("DressMusic", loops: true),
        Source("ClickSound"),
        Source("RankUp"),
        Source("RankUpComplete"),
        Source("PK", loops: true),
        Source("PK2", loops: true))
        .With(new MusicPanel());

    public static Transform Sounds() => Group("AudioManager").With(new AudioSource()).With(new AudioManager());

    /// <summary>
    /// The clip's name doubles as the node's name.
    /// </summary>
    static Transform Source(string clip, bool loops = false) =>
        Group(clip).With(new AudioSource { Clip = Resources.Require<AudioClip>(clip), Loops = loops });
}
