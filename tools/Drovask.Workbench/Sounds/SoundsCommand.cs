/*
 * Gathers the library's loops and one-shots and a freshly played run as Recordings, then writes
 * each as a WAV file with a line of measurements, and all of them as pages of pictures. The run is
 * recorded by RecordRun, which steps an autopilot and the mixer in turn.
 */
using System.CommandLine;

namespace Drovask.Workbench;

/// <summary><c>./dev sounds</c>: every sound, and a minute of a real run, to listen to, look at and measure.</summary>
public static class SoundsCommand
{
    private const int RunSeconds = 60;
    private const int PicturesPerSheet = 20;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Writes each sound as WAV, with its waveform, spectrogram and loudness.")
        {
            folder,
        };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(string folder)
    {
        // Must come first, as creating a file does not create its folder.
        Directory.CreateDirectory(folder);
        List<Recording> recordings =
        [
            .. SoundLibrary.Loops.Select(clip => Recording.Of(clip, loops: true)),
            .. SoundLibrary.OneShots.Select(clip => Recording.Of(clip, loops: false)),
            new Recording("A run", 2, RecordRun(), Loops: false),
        ];

        Console.WriteLine($"{"sound", -26} seconds  peak dB  mean dB  loudest dB   offset  seam");
        foreach (Recording sound in recordings)
        {
            sound.SaveWave(Path.Combine(folder, sound.Name + ".wav"));
            // Seam is null for anything but a loop, and its column then stays blank.
            Console.WriteLine(
                $"{sound.Name, -26} {sound.Seconds, 7:0.00} {sound.Peak, 8:0.0} {sound.Mean, 8:0.0} {sound.Loudest, 11:0.0} {sound.Offset, 8:0.0000}  {sound.Seam:0.00}"
            );
        }
        foreach ((int page, Recording[] sounds) in recordings.Chunk(PicturesPerSheet).Index())
            PictureFiles.SaveGrid(
                [.. sounds.Select(sound => (sound.Name, SoundPicture.Of(sound)))],
                columns: 4,
                Path.Combine(folder, $"sounds-{page + 1}.png")
            );
    }

    private static float[] RecordRun()
    {
        // Two channels for a sixtieth of a second: at 44100 Hz this would be 1470 floats.
        const int samplesPerFrame = 2 * AudioClip.SampleRate / 60;
        float[] mix = new float[RunSeconds * 60 * samplesPerFrame];
        Launcher.Launch(game =>
        {
            // Taken before the run starts, so that sounds played by the start itself can be in the
            // mix.
            Mixer mixer = game.Runtime.Audio.Listen();
            game.StartRun();
            var pilot = new Autopilot(game);
            // One game step for each slice of sound keeps the two in time, over 3600 frames. The
            // buffer is a whole number of slices, so the last span fits exactly.
            for (int start = 0; start < mix.Length; start += samplesPerFrame)
            {
                pilot.Step();
                mixer.Mix(mix.AsSpan(start, samplesPerFrame));
            }
        });
        return mix;
    }
}
