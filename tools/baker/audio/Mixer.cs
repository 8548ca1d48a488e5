namespace Wardrobia.Baker.Audio;

/// <summary>Performs a score: every note in its place, then the room, then the level.</summary>
static class Mixer
{
    /// <summary>No player hits every note equally hard.</summary>
    const double Unevenness = 0.16;

    /// <summary>How far a chord fans out from its lowest note to its highest, in pan.</summary>
    const double ChordWidth = 0.5;

    /// <summary>The very same burst of noise, over and over, sounds like a machine.</summary>
    const int DrumTakes = 5;

    readonly record struct Tone(Instrument Instrument, int Pitch, int HeldFrames, int Take);

    readonly record struct Stroke(Tone Tone, int Start, double Gain, double Pan);

    public static Sound Mix(Score score)
    {
        var strokes = Strokes(score).ToList();

        // Music repeats itself: a couple of hundred different tones make up thousands of notes.
        var tones = strokes.Select(stroke => stroke.Tone).Distinct().AsParallel()
            .Select(tone => (tone, Synthesiser.Play(tone.Instrument, tone.Pitch, tone.HeldFrames, tone.Take)))
            .ToDictionary();

        var end = strokes.Max(stroke => stroke.Start + tones[stroke.Tone].Length);
        var sound = new Sound(end + Sound.Frames(2 * Room.RingSeconds));
        foreach (var stroke in strokes)
            sound.Add(tones[stroke.Tone], stroke.Start, stroke.Gain, stroke.Pan);
        Room.AddTo(sound, score.Room);

        sound = score.Loops ? sound.Looped(Sound.Frames(score.Seconds)) : sound.Trimmed();
        sound.Amplify((float)(Decibels.ToGain(score.Level) / sound.Loudness()));
        return sound;
    }

    static IEnumerable<Stroke> Strokes(Score score)
    {
        var touch = new Random(1);
        foreach (var (track, pitches, beat, beats, force) in score.Notes)
        {
            var start = score.SecondsAt(beat);
            var held = Sound.Frames(Math.Round(score.SecondsAt(beat + beats) - start, 3));
            var take = track.Instrument.IsDrum ? touch.Next(DrumTakes) : 0;

            // A chord is about as loud as a single note.
            var gain = track.Gain * force * (1 - Unevenness * touch.NextDouble()) / Math.Sqrt(pitches.Length);
            foreach (var (index, pitch) in pitches.Index())
            {
                var fan = ChordWidth * ((index + 0.5) / pitches.Length - 0.5);
                yield return new Stroke(
                    new Tone(track.Instrument, pitch, held, take),
                    Sound.Frames(start + index * track.Instrument.Strum),
                    gain,
                    Math.Clamp(track.Pan + fan, -1, 1));
            }
        }
    }
}
