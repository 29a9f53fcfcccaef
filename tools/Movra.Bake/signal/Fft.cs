namespace Movra.Bake;

/// <summary>The Fourier transform, in place, at the one size that the voice uses.</summary>
static class Fft
{
    public const int Size = 1024;

    /// <summary>The bins from zero up to half the sample rate; the rest mirror them.</summary>
    public const int Bins = Size / 2 + 1;

    static readonly Complex[] Twiddles =
        [.. Enumerable.Range(0, Size / 2).Select(i => Complex.FromPolarCoordinates(1, -Math.Tau * i / Size))];

    public static void Forward(Span<Complex> data)
    {
        ReverseBits(data);
        for (var half = 1; half < Size; half *= 2)
        {
            var stride = Size / (2 * half);
            for (var start = 0; start < Size; start += 2 * half)
            {
                for (var i = 0; i < half; i++)
                {
                    var even = data[start + i];
                    var odd = data[start + i + half] * Twiddles[i * stride];
                    data[start + i] = even + odd;
                    data[start + i + half] = even - odd;
                }
            }
        }
    }

    public static void Inverse(Span<Complex> data)
    {
        Forward(data);
        data[1..].Reverse();
        foreach (ref var value in data)
        {
            value *= 1.0 / Size;
        }
    }

    /// <summary>The bin that an index of the whole transform mirrors.</summary>
    public static int Fold(int index) => Math.Min(Math.Abs(index), Size - Math.Abs(index));

    static void ReverseBits(Span<Complex> data)
    {
        for (int i = 1, reversed = 0; i < Size; i++)
        {
            var bit = Size / 2;
            for (; (reversed & bit) != 0; bit /= 2)
            {
                reversed ^= bit;
            }

            reversed ^= bit;
            if (i < reversed)
            {
                (data[i], data[reversed]) = (data[reversed], data[i]);
            }
        }
    }
}
