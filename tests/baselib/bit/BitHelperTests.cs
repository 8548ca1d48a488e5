/*
 * Checks setting, clearing and reading single bits on integers of 8 to 64 bits, with the top bit
 * of each width as the edge.
 */
using static Trellis.Base.Bit.BitHelper;

namespace Trellis.Base.Tests;

public class BitHelperTests
{
    [Fact]
    public void Every_width_reaches_its_top_bit_and_no_further()
    {
        Check<byte>(8, 0x80);
        Check(16, short.MinValue);
        Check<ushort>(16, 0x8000);
        Check(32, int.MinValue);
        Check(32, 1u << 31);
        Check(64, long.MinValue);
        Check(64, 1ul << 63);

        static void Check<T>(int width, T topBit) where T : unmanaged, System.Numerics.IBinaryInteger<T>
        {
            var data = T.One;
            Assert.Equal((0, topBit | T.One), (BitSetN(ref data, width - 1), data));
            // Positions run from -1 to width, so one on either side of the range must read as not
            // set.
            Assert.Equal([0, width - 1], Enumerable.Range(-1, width + 2).Where(bit => BitCheck(data, bit)));
            // Both refusals must leave data alone, which the next line confirms.
            Assert.Equal((-15001, -15001), (BitResetN(ref data, width), BitSetN(ref data, -2)));
            Assert.Equal((0, T.One), (BitResetN(ref data, width - 1), data));
        }
    }
}
