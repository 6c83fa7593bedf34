namespace Hangtime.Engine.Maths;

/// <summary>Smooth value noise from 0 to 1, with one feature to the unit.</summary>
public static class Noise
{
    /// <param name="period">Makes the pattern tile after this many units; 0 for never.</param>
    public static float At(float x, float y, int seed = 0, int period = 0)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float across = Scalar.SmoothFraction(0, 1, x - left), up = Scalar.SmoothFraction(0, 1, y - bottom);
        return float.Lerp(Row(bottom), Row(bottom + 1), up);

        float Row(int row) => float.Lerp(Corner(left, row), Corner(left + 1, row), across);

        float Corner(int column, int row) => Hash(Tile(column), Tile(row), seed);

        int Tile(int cell) => period > 0 ? (cell % period + period) % period : cell;
    }

    /// <summary>Several layers, each twice as fine and half as strong as the one before.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (int layer = 0, scale = 1; layer < layers; layer++, scale *= 2)
        {
            sum += At(x * scale, y * scale, seed + layer, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
