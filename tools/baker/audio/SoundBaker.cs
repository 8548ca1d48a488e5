namespace Wardrobia.Baker.Audio;

/// <summary>Turns a score (see content/audio/README.md) into a sound file. The same score gives the same bytes.</summary>
static class SoundBaker
{
    /// <summary>The game adds up whatever is playing, so no sound may take more than half of full scale.</summary>
    const float PeakLimit = 0.5f;

    /// <summary>Writes a 44.1 kHz, 16-bit stereo WAV file, and leaves the stream open.</summary>
    /// <exception cref="ContentException">The score is broken or too loud; nothing has been written.</exception>
    public static void Bake(string scorePath, Stream wav)
    {
        var score = ScoreReader.Read(scorePath);
        var sound = Mixer.Mix(score);

        var excess = Decibels.FromGain(sound.Peak() / PeakLimit);
        if (excess > 0)
            throw new ContentException(scorePath, score.LevelLine, $"too loud: lower the level by {Math.Ceiling(excess)} dB");

        WavFile.Write(sound, wav);
    }
}
