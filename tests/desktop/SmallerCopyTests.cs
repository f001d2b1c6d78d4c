/*
 * Checks the halving of four-byte texels on images small enough to work out by hand.
 */
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Tests;

public class SmallerCopyTests
{
    [Fact]
    public void Each_texel_of_the_smaller_copy_averages_a_block_of_four()
    {
        // The left block's first channel adds up to 100, its second to 200 and its third to 100; a
        // quarter of each is 25, 50 and 25.
        byte[] pixels =
        [
            0, 0, 0, 255, 100, 0, 0, 255, 7, 7, 7, 7, 9, 9, 9, 9,
            0, 200, 0, 255, 0, 0, 100, 255, 7, 7, 7, 7, 9, 9, 9, 9,
        ];

        var (half, width, height) = SmallerCopy.Halve(pixels, 4, 2);

        Assert.Equal((2, 1), (width, height));
        Assert.Equal([25, 50, 25, 255, 8, 8, 8, 8], half);
    }

    [Theory]
    [InlineData(5, 3, 2, 1)]
    [InlineData(1, 4, 1, 2)]
    [InlineData(1, 1, 1, 1)]
    public void An_odd_or_single_side_still_halves_to_at_least_one(int width, int height, int halfWidth, int halfHeight)
    {
        // White must stay white, so a block cut short at an edge may not count missing texels as
        // black.
        var white = Enumerable.Repeat((byte)255, width * height * 4).ToArray();

        var (half, smallerWidth, smallerHeight) = SmallerCopy.Halve(white, width, height);

        Assert.Equal((halfWidth, halfHeight), (smallerWidth, smallerHeight));
        Assert.All(half, value => Assert.Equal(255, value));
    }
}
