/*
 * Checks that WindowFit.ToScreen limits width and height separately, without keeping proportions:
 * 2000 x 900 on a 1280 x 1024 screen becomes 1280 x 900. A screen reported as 0 x 0 sets no limit.
 */
using Huck.Desktop.Hosting;

namespace Huck.Desktop.Tests.Hosting;

public class WindowFitTests
{
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(1280, 1024, 1280, 1024, 1280, 1024)]
    [InlineData(2000, 900, 1280, 1024, 1280, 900)]
    [InlineData(540, 1920, 1280, 1024, 540, 1024)]
    [InlineData(4000, 3000, 1280, 1024, 1280, 1024)]
    [InlineData(4000, 3000, 0, 0, 4000, 3000)]
    public void AWindowLargerThanTheScreenShrinksToItInEachDirectionItOverflows(
        int width, int height, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), WindowFit.ToScreen(width, height, screenWidth, screenHeight));
}
