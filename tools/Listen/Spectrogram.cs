/*
 * Turns interleaved stereo samples into a PNG. Write cuts the sound into columns, averages the
 * spectra of overlapping windows in each, and maps decibels to a colour through Colour. DrawScales
 * then adds the ticks, and Png.Write stores the pixels, which all drawing reaches through Paint.
 */
using System;

namespace Tools;

/// <summary>
/// Draws a stereo sound as a picture: time runs to the right a column each 100 ms, frequency up from 0 to half the
/// sampling rate, and colour from black through purple and orange to white as the power rises. Ticks on the left mark
/// every kHz, longer every 4 kHz, with a dotted line across; ticks at the bottom mark every 10 s.
/// </summary>
public static class Spectrogram
{
    private const int ColumnsPerSecond = 10;
    /// <summary>
    /// Half of Spectrum.Size is the number of frequency bins, and each row averages two of them.
    /// </summary>
    private const int Rows = Spectrum.Size / 4;
    private const int Margin = 24;
    private const double Quietest = -110;
    private const double Loudest = -10;

    private static readonly (double At, byte R, byte G, byte B)[] colours =
    [
        (0, 0, 0, 0),
        (0.3, 80, 18, 123),
        (0.6, 230, 80, 40),
        (0.85, 252, 230, 80),
        (1, 255, 255, 255),
    ];

    public static void Write(string path, ReadOnlySpan<float> stereo, int sampleRate)
    {
        int frames = stereo.Length / 2;
        // Rounded down, but at least one so that an empty sound still gives a picture: 122400
        // frames at 48000 Hz make 25 columns, not 25.5.
        int columns = Math.Max(1, frames * ColumnsPerSecond / sampleRate);
        int width = Margin + columns;
        int height = Rows + Margin;
        var pixels = new byte[width * height * 3];

        // A full-scale tone in both channels, seen through the window, reads 0 dB.
        double reference = Math.Pow(Spectrum.Size / 2.0, 2);
        var sums = new double[Spectrum.Size / 2];
        var mono = new float[Spectrum.Size];
        for (int column = 0; column < columns; column++)
        {
            Array.Clear(sums);
            // One column ends where the next begins, so no frame is skipped and the rounding is
            // spread over all columns. The product is taken as long because it can outgrow an int.
            int from = (int)((long)column * frames / columns);
            int to = (int)((long)(column + 1) * frames / columns);
            int windows = 0;
            // Windows start half a window apart and may reach into the next column; past the end
            // of the sound they are filled with zeros.
            for (int start = from; start < to; start += Spectrum.Size / 2, windows++)
            {
                for (int i = 0; i < Spectrum.Size; i++)
                    mono[i] = start + i < frames ? stereo[2 * (start + i)] + stereo[2 * (start + i) + 1] : 0;
                Spectrum.Accumulate(mono, sums);
            }
            for (int row = 0; row < Rows; row++)
            {
                // An empty sound has no windows, and Max keeps that from dividing zero by zero.
                double power = (sums[2 * row] + sums[2 * row + 1]) / 2 / Math.Max(1, windows);
                // The tiny addend makes silence -300 dB instead of minus infinity, which Colour
                // clamps to black.
                double decibels = 10 * Math.Log10(power / reference + 1e-30);
                // Row 0 holds the lowest frequencies and goes to the bottom. A level of -60 dB
                // becomes (-60 + 110) / 100 = 0.5.
                Paint(
                    pixels,
                    width,
                    Margin + column,
                    Rows - 1 - row,
                    Colour((decibels - Quietest) / (Loudest - Quietest))
                );
            }
        }
        // Comes after the columns, which would otherwise paint over the dotted lines.
        DrawScales(pixels, width, columns, sampleRate);
        Png.Write(path, width, height, pixels);
    }

    private static void DrawScales(byte[] pixels, int width, int columns, int sampleRate)
    {
        var tick = (R: (byte)200, G: (byte)200, B: (byte)200);
        // The rows span half the sampling rate, so at 48000 Hz they are shared among 24 kHz.
        double rowsPerKilohertz = Rows / (sampleRate / 2000.0);
        for (int kilohertz = 0; kilohertz * rowsPerKilohertz < Rows; kilohertz++)
        {
            int row = Rows - 1 - (int)(kilohertz * rowsPerKilohertz);
            bool isLong = kilohertz % 4 == 0;
            for (int x = isLong ? 0 : Margin / 2; x < Margin; x++)
                Paint(pixels, width, x, row, tick);
            for (int x = Margin; isLong && x < width; x += 8)
                Paint(pixels, width, x, row, tick);
        }
        for (int second = 0; second * ColumnsPerSecond < columns; second += 10)
        for (int y = Rows; y < Rows + Margin / 2; y++)
            Paint(pixels, width, Margin + second * ColumnsPerSecond, y, tick);
    }

    private static (byte R, byte G, byte B) Colour(double level)
    {
        // The clamp ensures that the search stops at the last colour, whose position is 1;
        // starting at 1 leaves a lower neighbour to mix from. Level 0.45 lies halfway between 0.3
        // and 0.6, so red is 80 + 150 * 0.5 = 155.
        level = Math.Clamp(level, 0, 1);
        int upper = 1;
        while (colours[upper].At < level)
            upper++;
        var (a, b) = (colours[upper - 1], colours[upper]);
        double t = (level - a.At) / (b.At - a.At);
        return (Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B));

        byte Mix(byte from, byte to) => (byte)Math.Round(from + (to - from) * t);
    }

    /// <summary>
    /// Callers must keep x below width, as a larger one would colour the next row.
    /// </summary>
    private static void Paint(byte[] pixels, int width, int x, int y, (byte R, byte G, byte B) colour)
    {
        int at = 3 * (y * width + x);
        (pixels[at], pixels[at + 1], pixels[at + 2]) = colour;
    }
}
