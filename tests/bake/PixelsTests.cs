using LowTide.Bake;

namespace LowTide.Tests.Bake;

public sealed class PixelsTests
{
    // An opaque block over columns 10 to 89 and rows 5 to 74 of a clear 100 x 80 picture, with one pixel that is nearly opaque.
    static Texture Card()
    {
        var pixels = new byte[100 * 80 * 4];
        for (var y = 5; y < 75; y++)
            for (var x = 10; x < 90; x++)
                pixels[(y * 100 + x) * 4 + 3] = byte.MaxValue;
        pixels[(40 * 100 + 60) * 4 + 3] = 254;
        return new() { Width = 100, Height = 80, Pixels = pixels };
    }

    [Theory]
    // Left of the flawed pixel is the largest part: columns 10 to 59, all the rows, less the margin.
    [InlineData(2, 8, 12, 7, 58, 73)]
    [InlineData(0, 8, 10, 5, 60, 75)]
    // Less than the least side is left once the margin is taken.
    [InlineData(20, 40, 0, 0, 0, 0)]
    public void TheOpaqueMiddleIsTheLargestOpaqueRectangleLessTheMargin(int margin, int leastSide, int left, int top, int right, int bottom)
    {
        var middle = Pixels.OpaqueMiddle(Card(), margin, leastSide);
        var expected = right == 0 ? default : Rect.Between(new(left / 100f, (80 - bottom) / 80f), new(right / 100f, (80 - top) / 80f));
        Assert.Equal(expected.Min.X, middle.Min.X, 1e-5);
        Assert.Equal(expected.Min.Y, middle.Min.Y, 1e-5);
        Assert.Equal(expected.Max.X, middle.Max.X, 1e-5);
        Assert.Equal(expected.Max.Y, middle.Max.Y, 1e-5);
    }

    [Fact]
    public void APictureWithNoOpaquePixelHasNoMiddle() =>
        Assert.Equal(default, Pixels.OpaqueMiddle(new() { Width = 64, Height = 64, Pixels = new byte[64 * 64 * 4] }, 0, 1));
}
