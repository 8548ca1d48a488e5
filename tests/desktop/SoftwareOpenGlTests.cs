/*
 * Checks that the renderer's name tells a software driver from a graphics card.
 */
using Wardrobia.Desktop;

public class SoftwareOpenGlTests
{
    /// <summary>
    /// "LLVM" alone proves nothing: the AMD card's name contains it too and must give false.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void Only_a_driver_that_rasterizes_on_the_processor_sends_the_drawing_there(string renderer, bool onProcessor) =>
        Assert.Equal(onProcessor, GlSurface.IsSoftware(renderer));
}
