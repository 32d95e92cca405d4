namespace Pelko.Platform.Drawing;

/// <summary>Throws that come out the same every time for one particle of one effect.</summary>
struct Dice(int seed, int number)
{
    const ulong Stride = 0x9e3779b97f4a7c15;
    const ulong Scramble = 0xbf58476d1ce4e5b9;
    const int KeptBits = 24;

    ulong m_state = (ulong)seed << 32 | (uint)number;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        m_state = (m_state ^ m_state >> 31) * Scramble + Stride;
        m_state = (m_state ^ m_state >> 29) * Scramble;
        return (m_state >> 64 - KeptBits) / (float)(1 << KeptBits);
    }

    public float Between(Vector2 range) => float.Lerp(range.X, range.Y, Next());

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length)];
}
