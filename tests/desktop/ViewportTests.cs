/*
 * Checks that pointer positions and the drawn screen agree when a 540 by 960 area is centred in a
 * window.
 */
using System.Numerics;
using SkiaSharp;

public class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 1, 0, 0)]
    [InlineData(1540, 960, 1, 500, 0)]
    [InlineData(540, 1000, 1, 0, 20)]
    [InlineData(1540, 960, 2, 500, 0)]
    public void The_pointer_lands_where_the_screen_is_drawn(int width, int height, int density, int left, int top)
    {
        var viewport = new Viewport(new SKSizeI(width * density, height * density), new Vector2(width, height));
        var point = new Vector2(left + 100, top + 10);

        Assert.Equal(SKRectI.Create(left * density, top * density, 540 * density, 960 * density), viewport.Screen);
        // Screen units are half a point and y runs upwards: (100, 10) becomes (200, (960 - 10) ×
        // 2).
        Assert.Equal(new Vector2(200, 1900), viewport.ToScreen(point));
        Assert.Equal(point, viewport.ToWindow(new Vector2(200, 1900)));
    }
}
