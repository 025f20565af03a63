/*
 * Draws a sound's first channel column by column: the upper rows show the range of its samples
 * there, the lower ones the strength of each frequency around the same point.
 */
using NWaves.Transforms;
using NWaves.Windows;

namespace Drovask.Workbench;

/// <summary>A waveform over a spectrogram that runs from 30 Hz at its foot to 16 kHz.</summary>
public static class SoundPicture
{
    private const int Width = 460,
        WaveHeight = 50,
        SpectrumHeight = 130;
    private const int WindowSize = 2048;
    private const float LowestHertz = 30,
        HighestHertz = 16000;

    public static Texture Of(Recording sound)
    {
        float[] samples = sound.Channel(0);
        var picture = new Texture(Width, WaveHeight + SpectrumHeight);
        var transform = new RealFft(WindowSize);
        float[] taper = Window.Hann(WindowSize);
        float[] spectrum = new float[WindowSize / 2 + 1];
        for (int x = 0; x < Width; x++)
        {
            // The long keeps the product from overflowing in sounds above 4.6 million samples. A
            // sound needs at least 460 samples, or the column is empty and Min throws.
            int start = (int)((long)x * samples.Length / Width);
            float[] column = samples[start..(start + samples.Length / Width)];
            (float low, float high) = (column.Min(), column.Max());
            for (int y = 0; y < WaveHeight; y++)
            {
                float level = 1 - 2f * y / WaveHeight;
                picture.Pixels[y * Width + x] = Color.Hex(level >= low && level <= high ? 0xFFC21A : 0x2A2629);
            }

            // The window is centred on the column's start, and samples beyond either end count as
            // silence.
            transform.MagnitudeSpectrum(
                [.. taper.Select((weight, i) => weight * samples.ElementAtOrDefault(start + i - WindowSize / 2))],
                spectrum
            );
            for (int y = 0; y < SpectrumHeight; y++)
            {
                // Equal steps in y are equal ratios in pitch: row 0 is 16 kHz and row 65, halfway,
                // about 693 Hz.
                float hertz = HighestHertz * MathF.Pow(LowestHertz / HighestHertz, (float)y / SpectrumHeight);
                // Under a Hann taper a full-scale sine peaks near WindowSize / 4, so the factor
                // brings it to 0 dB.
                float heat = Maths.InverseLerp(
                    -80,
                    -10,
                    Recording.Decibels(spectrum[(int)(hertz * WindowSize / AudioClip.SampleRate)] * 4 / WindowSize)
                );
                picture.Pixels[(WaveHeight + y) * Width + x] = new Color(
                    heat * 1.6f,
                    heat * heat * heat * 1.2f,
                    heat * (1 - heat) * 2
                );
            }
        }
        return picture;
    }
}
