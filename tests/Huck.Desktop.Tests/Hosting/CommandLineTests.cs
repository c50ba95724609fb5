/*
 * Checks how command-line arguments become launch options or a one-line error. A good line must
 * give options and a null error, a bad one null options and the exact message. The tests share no
 * state, as each one parses its own arguments.
 */
using Huck.Desktop.Hosting;

namespace Huck.Desktop.Tests.Hosting;

public class CommandLineTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var result = CommandLine.Parse(new[]
        {
            "--data-dir", "saves", "--seed", "-42", "--windowed", "600x800", "--screenshot", "shot.png", "--frames", "5",
            "--cheats", "cheats.json", "--autoplay", "3",
        });
        Assert.Null(result.Error);
        Assert.Equal(
            new LaunchOptions
            {
                DataDirectory = "saves",
                Seed = -42,
                WindowWidth = 600,
                WindowHeight = 800,
                ScreenshotPath = "shot.png",
                Frames = 5,
                CheatsFile = "cheats.json",
                AutoplayPoints = 3,
            },
            result.Options);
    }

    [Fact]
    public void AScreenshotWithoutAFrameCountUsesTheDefault() =>
        Assert.Equal(LaunchOptions.DefaultScreenshotFrames, CommandLine.Parse(new[] { "--screenshot", "a.png" }).Options!.Frames);

    /// <summary>
    /// Zero and negative numbers fail with different messages for --frames, though --seed accepts
    /// -42. In the --data-dir case the next option is not swallowed as the missing value.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed x", "--seed takes a whole number, not 'x'")]
    [InlineData("--frames 0", "--frames takes a number above 0, not '0'")]
    [InlineData("--autoplay none", "--autoplay takes a whole number, not 'none'")]
    [InlineData("--frames -3", "--frames takes a whole number, not '-3'")]
    [InlineData("--windowed 600", "--windowed takes WIDTHxHEIGHT, not '600'")]
    [InlineData("--windowed 0x800", "--windowed takes a number above 0, not '0'")]
    [InlineData("--data-dir --headless", "--data-dir needs a value")]
    [InlineData("--cheats", "--cheats needs a value")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window; it cannot go with --headless")]
    public void BadInputGivesAOneLineReason(string args, string error)
    {
        // Splitting on spaces turns "--seed x" into two arguments, so no case here can hold a
        // value that itself contains a space.
        var result = CommandLine.Parse(args.Split(' '));
        Assert.Null(result.Options);
        Assert.Equal(error, result.Error);
    }
}
