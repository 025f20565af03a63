/*
 * Holds the scores of four looping tracks. Each property goes through Track, which hands Mastering
 * a callback that makes a Song, lets one composing method fill it and mixes it. The composing
 * methods seat instruments with a gain, pan and share of room, then give each its phrases by
 * starting bar, counted from 0. Lengths are in sixteenths, 16 to a bar, and nothing checks that a
 * phrase fills its bars: what runs past the track's end wraps round to its beginning. Each read of
 * a property runs Track again.
 */
using static Drovask.Content.Instruments;

namespace Drovask.Content;

/// <summary>The music, all in E minor.</summary>
public static class Soundtrack
{
    /// <summary>The war drums play over the run's track, so they share its tempo.</summary>
    private const float RunTempo = 144;

    public static AudioClip MenuTheme => Track("Menu theme", tempo: 80, bars: 16, DustRoad, decibels: -20);
    public static AudioClip RunRiff => Track("Run riff", RunTempo, bars: 32, NoBrakes, decibels: -17);
    public static AudioClip Lament => Track("Lament", tempo: 66, bars: 5, LastMile, decibels: -21);
    /// <summary>
    /// Four bars last about 6.67 s and fit eight times into the 32 bars of the run riff, so the two
    /// can stay in step while both loop.
    /// </summary>
    public static AudioClip Drums => Track("War drums", RunTempo, bars: 4, WarDrums, decibels: -17);

    private static AudioClip Track(string name, float tempo, int bars, Action<Song> compose, float decibels) =>
        Mastering.Stereo(
            name,
            Song.SecondsOf(tempo, bars),
            synth =>
            {
                // Mix adds the room into the same buffer that the players wrote to, so it comes
                // after all the composing and only once for a song.
                var song = new Song(synth, tempo, bars);
                compose(song);
                return song.Mix();
            },
            decibels
        );

    /// <summary>A baritone guitar states the tune; a whistle answers it over strings and a slow beat.</summary>
    private static void DustRoad(Song song)
    {
        // Each pattern is one bar, eight notes of two steps. The space at the end matters because
        // the patterns are joined: without it "E4:2" and "E3:2" would become "E4:2E3:2", whose
        // length "2E3" int.Parse rejects.
        const string Em = "E3:2 B3:2 E4:2 G4:2 B3:2 E4:2 G4:2 E4:2 ";
        const string C = "C3:2 G3:2 C4:2 E4:2 G3:2 C4:2 E4:2 C4:2 ";
        const string D = "D3:2 A3:2 D4:2 F#4:2 A3:2 D4:2 F#4:2 D4:2 ";
        const string Am = "A2:2 E3:2 A3:2 C4:2 E3:2 A3:2 C4:2 A3:2 ";
        const string G = "G2:2 D3:2 G3:2 B3:2 D3:2 G3:2 B3:2 G3:2 ";
        const string B7 = "B2:2 F#3:2 A3:2 D#4:2 F#3:2 B3:2 D#4:2 A3:2 ";

        song.Seat(Picked, 0.2f, pan: 0.5f, wet: 0.4f)
            .Play(0, Em + Em + C + D + Em + Am + B7 + Em)
            .Play(8, C + G + Am + Em + C + D + B7 + B7);
        song.Seat(Bass, 0.3f)
            .Play(
                0,
                "E2:6 E2:2 B1:8 | E2:6 E2:2 B1:4 D2:4 | C2:6 C2:2 G1:8 | D2:6 D2:2 A1:8 | E2:6 E2:2 B1:8 | A1:6 A1:2 E2:8 | B1:6 B1:2 F#2:8 | E2:8 E2:4 D2:4"
            )
            .Play(
                8,
                "C2:6 C2:2 G1:8 | G1:6 G1:2 D2:8 | A1:6 A1:2 E2:8 | E2:6 E2:2 B1:8 | C2:6 C2:2 G1:8 | D2:6 D2:2 A1:8 | B1:6 B1:2 F#2:8 | B1:8 B1:4 D#2:4"
            );
        // The guitar has the tune in bars 0 to 7. Later it only fills bars 11 and 15, where the
        // whistle rests or stops, and the second fill leads back to the start.
        song.Seat(Twang, 0.42f, pan: -0.25f, wet: 0.6f)
            .Play(0, "E3:6 G3:2 B3:8 | A3:2 G3:2 F#3:2 G3:2 E3:8 | E3:6 G3:2 C4:6 B3:2 | A3:12 -:4")
            .Play(4, "E3:6 G3:2 B3:4 E4:4 | C4:6 B3:2 A3:8 | B3:4 A3:2 G3:2 F#3:4 D#3:4 | E3:12 -:4")
            .Play(11, "-:8 B2:2 D3:2 E3:4")
            .Play(15, "-:4 B3:2 A3:2 G3:2 F#3:2 D#3:4");
        song.Seat(Whistle, 0.15f, pan: 0.15f, wet: 1)
            .Play(8, "G5:6 A5:2 G5:4 E5:4 | D5:4 G5:4 B5:8 | C6:6 B5:2 A5:4 E5:4 | G5:2 F#5:2 E5:8 -:4")
            .Play(12, "G5:6 A5:2 C6:4 E6:4 | D6:6 C6:2 A5:8 | B5:6 A5:2 F#5:4 D#5:4 | B5:8");
        song.Seat(Strings, 0.11f, pan: -0.5f, wet: 0.8f)
            .Play(8, "G3+E4:16 G3+D4:16 A3+E4:16 G3+E4:16 G3+E4:16 A3+F#4:16 B3+F#4:32");
        // Four steps 56 times make 224, or 14 bars, so the shaker entering at bar 2 stops exactly
        // at the end of bar 15.
        song.Seat(Shaker, 0.07f, pan: -0.6f, wet: 0.3f).Beat(2, "X.xx", times: 56);
        song.Seat(Kick, 0.4f, wet: 0.15f).Beat(4, "X.....x.X.......", times: 12);
        song.Seat(Anvil, 0.1f, pan: 0.3f, wet: 1.2f).Beat(0, "............X...................", times: 4);
        song.Seat(Snare, 0.16f, wet: 0.9f).Beat(8, "....X.......X..x", times: 8);
        song.Seat(LowTom, 0.3f, pan: 0.2f, wet: 0.5f).Beat(7, "..........x.XxXX").Beat(15, "..........x.XxXX");
    }

    /// <summary>Riff, riff with a tune over it, an open chorus, then a half-time breakdown that winds up again.</summary>
    private static void NoBrakes(Song song)
    {
        // The parts add up to the track: the four-bar riff four times (bars 0 to 15), the chorus
        // (16 to 23), the two-bar breakdown three times (24 to 29) and the wind-up (30 and 31). On
        // the guitars, words of one or two steps come out palm-muted and longer ones ring, so the
        // lengths set the accents too.
        const string Riff =
            "E2:2 E2 E2 G2:3 E2 E2:2 A2:3 E2 G2:2 | E2:2 E2 E2 A#2:3 A2:3 G2:2 E2:2 D2:2 | E2:2 E2 E2 G2:3 E2 E2:2 A2:3 E2 G2:2 | C3:6 C3 C3 B2:4 G2:2 F#2:2";
        const string Chorus =
            "C3:6 C3:6 C3:2 C3:2 | G2:6 G2:6 G2:2 G2:2 | D3:6 D3:6 D3:2 D3:2 | E2:6 E2:6 G2:2 B2:2 | C3:6 C3:6 C3:2 C3:2 | A2:6 A2:6 A2:2 A2:2 | B2:6 B2:6 B2:2 B2:2 | B2:2 B2:2 B2:2 B2:2 D3:4 B2:4";
        const string Breakdown = "E2:3 E2:3 E2:2 -:4 F2:4 | E2:3 E2:3 E2:2 -:4 G2:2 F2:2";
        const string WindUp = "C3:2 C3 C3 C3:2 C3 C3 C3:2 C3 C3 C3:4 | B2:2 B2 B2 B2:2 B2 B2 B2:4 D3:4";

        // Each seat renders and keeps its own takes, so left and right differ slightly in tuning
        // and sound like two guitarists. One seat could not give that width.
        foreach (float side in new[] { -0.8f, 0.8f })
            Backing(song.Seat(PowerChord, 0.17f, side, wet: 0.1f));
        // The bass reads the guitars' phrases but sounds an octave lower: a written E2, 82.4 Hz,
        // is played at 41.2.
        Backing(song.Seat((s, hertz, seconds) => Bass(s, hertz / 2, seconds), 0.3f));

        // The lead enters on the riff's third round at bar 8, holds one note at bar 24, then runs
        // in single steps through bars 28 and 29 to lift into the wind-up.
        song.Seat(Lead, 0.16f, pan: 0.1f, wet: 0.5f)
            .Play(8, "B4:6 A4:2 G4:3 A4:3 B4:2 | E4:8 -:4 G4:2 A4:2 | B4:6 D5:2 B4:3 A4:3 G4:2 | G4:8 F#4:8")
            .Play(12, "B4:6 A4:2 G4:3 A4:3 B4:2 | E5:8 D5:4 B4:4 | D5:3 E5:3 G5:2 E5:3 D5:3 B4:2 | C5:8 B4:4 D5:4")
            .Play(
                16,
                "E5:6 G5:6 E5:4 | D5:6 B4:6 D5:4 | F#5:6 A5:6 F#5:4 | G5:2 F#5:2 E5:12 | E5:6 G5:6 C6:4 | A5:6 E5:6 A5:4 | B5:12 A5:2 F#5:2 | F#5:2 D#5:2 B4:4 D5:4 D#5:4"
            )
            .Play(24, "E5:16")
            .Play(28, "E4 G4 B4 E5 B4 G4 E4 G4 B4 E5 B4 G4 F4 A4 C5 F5", times: 2);
        song.Seat(Strings, 0.09f, pan: -0.3f, wet: 0.6f)
            .Play(16, "G4+C5:16 G4+B4:16 F#4+A4:16 G4+B4:16 G4+C5:16 A4+C5:16 F#4+B4:32");

        song.Seat(Kick, 0.55f)
            .Beat(0, "X.xxX.X.X.X..xX.", times: 16)
            .Beat(16, "X.....X.X.X.....", times: 8)
            .Beat(24, "X..X..X.....X...", times: 6)
            .Beat(30, "X.", times: 16);
        song.Seat(Snare, 0.36f, wet: 0.3f)
            .Beat(0, "....X.......X...", times: 24)
            .Beat(24, "........X.......", times: 6)
            .Beat(30, "X...X...X...X.x.X.x.X.x.xxxxXXXX");
        // The hat doubles its pace in the chorus, rests for bars 24 and 25, marks only the beats
        // from 26 to 29 and leaves the wind-up to kick and snare.
        song.Seat(Hat, 0.13f, pan: 0.4f)
            .Beat(0, "X.x.", times: 64)
            .Beat(16, "XxXx", times: 32)
            .Beat(26, "X...", times: 16);
        // The padded pattern is 64 steps, one crash at the head of every fourth bar; the two
        // single strokes add bars 18 and 22 in the chorus.
        song.Seat(Cymbal, 0.2f, pan: -0.4f, wet: 0.2f)
            .Beat(0, "X".PadRight(64, '.'), times: 8)
            .Beat(18, "X")
            .Beat(22, "X");
        song.Seat(Anvil, 0.15f, pan: 0.3f, wet: 0.6f).Beat(24, "........X.......", times: 6);
        Song.Player high = song.Seat(HighTom, 0.4f, pan: -0.4f, wet: 0.2f),
            low = song.Seat(LowTom, 0.45f, pan: 0.4f, wet: 0.2f);
        // These are the last bars before the tune, the chorus and the breakdown. The high tom
        // plays steps 8 to 11 and the low tom answers on 13 to 15, running into the next downbeat.
        foreach (int bar in new[] { 7, 15, 23 })
        {
            high.Beat(bar, "........XxXX....");
            low.Beat(bar, ".............XXX");
        }

        static void Backing(Song.Player player) =>
            player.Play(0, Riff, times: 4).Play(16, Chorus).Play(24, Breakdown, times: 3).Play(30, WindUp);
    }

    /// <summary>The menu's tune, sinking. The last bar is left for it to ring out.</summary>
    private static void LastMile(Song song)
    {
        // The final chord starts in bar 3 and lasts 14 steps. Nothing is written in bar 4, so the
        // tails fade there instead of wrapping loudly onto the opening.
        song.Seat(Twang, 0.45f, pan: -0.2f, wet: 0.9f)
            .Play(0, "B3:6 A3:2 G3:4 E3:4 | C4:6 B3:2 A3:8 | G3:4 F#3:4 D#3:6 F#3:2 | E3+E2+B2:14");
        // A wet share above 1 sends more to the room than is heard directly, which sets the
        // whistle far back.
        song.Seat(Whistle, 0.08f, pan: 0.3f, wet: 1.2f).Play(1, "E5:8 C5:8 | B4:8 A4:4 F#4:4 | E4:12");
        song.Seat(Strings, 0.16f, pan: 0.3f, wet: 0.8f).Play(0, "G3+B3:16 A3+C4:16 F#3+B3:16 G3+B3:14");
        song.Seat(Bass, 0.3f).Play(0, "E2:16 A1:16 B1:16 E1:16");
        song.Seat(WarDrum, 0.5f, wet: 0.8f).Beat(0, "X.............x.", times: 3).Beat(3, "X");
        song.Seat(Anvil, 0.08f, pan: -0.4f, wet: 1.5f).Beat(0, "X").Beat(3, "X");
    }

    private static void WarDrums(Song song)
    {
        song.Seat(WarDrum, 0.8f, wet: 0.4f).Beat(0, "X..X..X.X...X.x.", times: 4);
        // The toms break their pattern in bar 3: the high one ends on steps 8 to 11 and the low
        // one takes 12 to 15, which rolls the loop back to its first beat.
        song.Seat(LowTom, 0.55f, pan: -0.5f, wet: 0.4f)
            .Beat(0, "..x.X..x..XxX..x", times: 3)
            .Beat(3, "..x.X..x....XXXX");
        song.Seat(HighTom, 0.45f, pan: 0.5f, wet: 0.4f)
            .Beat(0, "x.xx..x.xx.x..Xx", times: 3)
            .Beat(3, "x.xx..xxXxXX....");
    }
}
