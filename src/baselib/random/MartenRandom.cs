namespace Trellis.Base.Random;

/// <summary>
/// A Mersenne Twister whose sequence is fixed by its seed. It gives its 624 seeding words, tempered, before the
/// first twist; from output 625 on it is MT19937. Recorded seeds replay only as long as that stays so.
/// </summary>
public class MartenRandom
{
    /// <summary>The number of state words.</summary>
    public const int MAX_SEED_NUM = 624;

    /// <summary>The largest value of <see cref="NextPercent"/>.</summary>
    public const int BATTLE_RANDOM_MAX = 10000;

    const int TwistOffset = 397;
    const uint TopBit = 0x80000000;

    readonly uint[] mMT = new uint[MAX_SEED_NUM];
    uint mIndex;
    uint mSeed;

    /// <summary>A generator for the seed, which is taken as unsigned.</summary>
    public MartenRandom(int randSeed) => seed = unchecked((uint)randSeed);

    /// <summary>The seed. Setting it starts its sequence from the beginning.</summary>
    public uint seed
    {
        get => mSeed;
        set
        {
            mSeed = value;
            Init();
        }
    }

    /// <summary>The next raw output.</summary>
    public uint Next() => NextOutput();

    /// <summary>A value below the bound; the raw output when the bound is not positive.</summary>
    public uint Next(int maxValue) => maxValue > 0 ? NextOutput() % (uint)maxValue : NextOutput();

    /// <summary>A value between the bounds, both included, in either order. Equal bounds use up no output.</summary>
    public uint Next(uint minValue, uint maxValue)
    {
        if (minValue == maxValue)
            return minValue;

        var (low, high) = (Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        return low + (uint)(NextOutput() % (high - low + 1UL));
    }

    /// <summary>Hundredths of a percent: 0 to <see cref="BATTLE_RANDOM_MAX"/>, both included.</summary>
    public uint NextPercent() => Next(BATTLE_RANDOM_MAX + 1);

    /// <summary>Fills the state from the seed.</summary>
    protected void Init()
    {
        mMT[0] = mSeed;
        for (var i = 1u; i < MAX_SEED_NUM; i++)
            mMT[i] = unchecked(1812433253 * (mMT[i - 1] ^ (mMT[i - 1] >> 30)) + i);
        mIndex = 0;
    }

    /// <summary>Takes the next state word and tempers it.</summary>
    protected uint NextOutput()
    {
        if (mIndex >= MAX_SEED_NUM)
            Twist();

        var y = mMT[mIndex++];
        y ^= y >> 11;
        y ^= (y << 7) & 0x9D2C5680;
        y ^= (y << 15) & 0xEFC60000;
        return y ^ (y >> 18);
    }

    void Twist()
    {
        for (var i = 0; i < MAX_SEED_NUM; i++)
        {
            var y = (mMT[i] & TopBit) | (mMT[(i + 1) % MAX_SEED_NUM] & ~TopBit);
            mMT[i] = mMT[(i + TwistOffset) % MAX_SEED_NUM] ^ (y >> 1) ^ (uint.IsOddInteger(y) ? 0x9908B0DF : 0);
        }
        mIndex = 0;
    }
}
