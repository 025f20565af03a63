namespace Drovask.Content;

/// <summary>
/// A stereo track in four-four time, written in sixteenths. Whatever rings past its end is heard at its beginning, so
/// it loops without a seam.
/// </summary>
public sealed class Song(Synth synth, float tempo, int bars)
{
    private const int StepsPerBar = 16;
    private const float RoomSeconds = 1.8f;

    private readonly float[] stereo = new float[2 * Wave.Count(SecondsOf(tempo, bars))];
    private readonly float[] room = new float[Wave.Count(SecondsOf(tempo, bars))];

    public static float SecondsOf(float tempo, int bars) => bars * 240 / tempo;

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="wet">How much of it goes to the room.</param>
    public Player Seat(Instrument instrument, float gain, float pan = 0, float wet = 0) =>
        new(this, instrument, gain, pan, wet);

    public Player Seat(Func<Synth, Wave> drum, float gain, float pan = 0, float wet = 0) =>
        Seat((s, _, _) => drum(s), gain, pan, wet);

    /// <summary>The finished samples, left and right in turn.</summary>
    public float[] Mix()
    {
        int lead = Wave.Count(RoomSeconds);
        float[] tail = new float[lead + room.Length];
        for (int channel = 0; channel < 2; channel++)
        {
            room.AsSpan(^lead).CopyTo(tail);
            room.CopyTo(tail, lead);
            Reverb.Apply(tail, RoomSeconds, spread: channel * 31);
            for (int i = 0; i < room.Length; i++)
                stereo[2 * i + channel] += tail[lead + i];
        }
        return stereo;
    }

    private float TimeOf(int steps) => steps * SecondsOf(tempo, 1) / StepsPerBar;

    private Wave Render(Instrument instrument, string note, int steps) =>
        instrument(synth, note == "" ? 0 : Notes.Hertz(note), TimeOf(steps)).HighPass(25);

    private void Lay(Wave sound, int step, float gain, float pan, float wet)
    {
        gain = synth.About(gain, 0.08f);
        (float left, float right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        int frame = Wave.Count(TimeOf(step));
        foreach (float sample in sound.Samples)
        {
            frame %= room.Length;
            stereo[2 * frame] += sample * left;
            stereo[2 * frame + 1] += sample * right;
            room[frame++] += sample * gain * wet;
        }
    }

    /// <summary>One instrument at its place in the mix.</summary>
    public sealed class Player(Song song, Instrument instrument, float gain, float pan, float wet)
    {
        private readonly Dictionary<(string Note, int Steps), Wave> takes = [];

        /// <summary>Plays words such as "E2:3", "E3+B3:8" (a chord) and "-:4" (a rest). Without a length, one step.</summary>
        public Player Play(int bar, string phrase, int times = 1)
        {
            int step = bar * StepsPerBar;
            foreach (string[] word in Enumerable.Repeat(phrase, times).SelectMany(Words))
            {
                int steps = word.Length > 1 ? int.Parse(word[1]) : 1;
                foreach (string note in word[0].Split('+').Where(note => note != "-"))
                    song.Lay(Take(note, steps), step, gain, pan, wet);
                step += steps;
            }
            return this;
        }

        /// <summary>Beats a pattern with one letter for each step: "X" hard, "x" soft, "." not at all.</summary>
        public Player Beat(int bar, string pattern, int times = 1)
        {
            for (int step = 0; step < pattern.Length * times; step++)
            {
                if (pattern[step % pattern.Length] is not '.' and var stroke)
                    song.Lay(Take("", 1), bar * StepsPerBar + step, stroke == 'X' ? gain : gain / 2, pan, wet);
            }
            return this;
        }

        private static IEnumerable<string[]> Words(string phrase) =>
            phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':'));

        private Wave Take(string note, int steps) =>
            takes.TryGetValue((note, steps), out Wave? take)
                ? take
                : takes[(note, steps)] = song.Render(instrument, note, steps);
    }
}
