namespace Drovask.Content;

/// <summary>Irregularity that depends only on a place and a seed. Every value lies between -1 and 1.</summary>
public static class Noise
{
    /// <summary>Unrelated from one cell to the next.</summary>
    public static float Cell(int x, int y, int z, int seed = 0)
    {
        uint mixed = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x7FEB352D;
        mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
        return (mixed ^ (mixed >> 16)) / (float)int.MaxValue - 1;
    }

    /// <summary>A jolt for a point; points within a few millimetres of each other get the same one.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        // The odd shift keeps round coordinates away from the borders between cells.
        Vector3 cell = Vector3.Round(point * 97 + new Vector3(0.137f));
        (int x, int y, int z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return new Vector3(Cell(x, y, z, 3 * seed), Cell(x, y, z, 3 * seed + 1), Cell(x, y, z, 3 * seed + 2));
    }

    /// <summary>Rolling, with hills about one unit apart.</summary>
    public static float Smooth(float x, float z, int seed = 0) => Layer(x, 0, z, seed);

    public static float Smooth(Vector3 point, int seed = 0)
    {
        int y = Maths.FloorToInt(point.Y);
        return float.Lerp(Layer(point.X, y, point.Z, seed), Layer(point.X, y + 1, point.Z, seed), Ease(point.Y - y));
    }

    /// <summary>Rolling, with ever smaller hills on the hills.</summary>
    public static float Fractal(float x, float z, int octaves = 3, int seed = 0)
    {
        (float sum, float total) = (0, 0);
        for (int octave = 0; octave < octaves; octave++)
        {
            float scale = 1 << octave;
            sum += Layer(x * scale, octave, z * scale, seed) / scale;
            total += 1 / scale;
        }
        return sum / total;
    }

    private static float Layer(float x, int y, float z, int seed)
    {
        (int left, int near) = (Maths.FloorToInt(x), Maths.FloorToInt(z));
        float across = Ease(x - left);
        return float.Lerp(
            float.Lerp(Cell(left, y, near, seed), Cell(left + 1, y, near, seed), across),
            float.Lerp(Cell(left, y, near + 1, seed), Cell(left + 1, y, near + 1, seed), across),
            Ease(z - near)
        );
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
