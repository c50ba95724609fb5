/*
 * Checks what CommandLine.Parse makes of an argument list. It has three outcomes: options to play
 * with, errors that refuse the line, or neither, when help or the version is to be printed by
 * Answer. Further tests run Program.Main for its exit code and hold the README's option table
 * against the help text.
 */
using Huck.Desktop.Hosting;

namespace Huck.Desktop.Tests.Hosting;

public class CommandLineTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // The seed is negative on purpose: a value that starts with a dash must not be taken for
        // an option.
        var result = CommandLine.Parse(new[]
        {
            "--data-dir", "saves", "--seed", "-42", "--windowed", "600x800", "--screenshot", "shot.png", "--frames", "5",
            "--cheats", "cheats.json", "--autoplay", "3", "--aim-sensitivity", "0.5", "--bot-skill", "0.7",
        });
        // Checked first, so that a refused option fails with its own message rather than as
        // missing options.
        Assert.Empty(result.Errors);
        // The options are compared as a whole, so an option read into the wrong member, or a
        // member set without being asked for, fails as well.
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
                AimSensitivity = 0.5f,
                BotSkill = 0.7f,
            },
            result.Options);
    }

    [Fact]
    public void NoOptionsPlayTheGameInTheDefaultWindow() =>
        Assert.Equal(new LaunchOptions(), CommandLine.Parse([]).Options);

    [Fact]
    public void AScreenshotWithoutAFrameCountUsesTheDefault() =>
        Assert.Equal(LaunchOptions.DefaultScreenshotFrames, CommandLine.Parse(new[] { "--screenshot", "a.png" }).Options!.Frames);

    /// <summary>
    /// Each row is split at its spaces, so no argument in it can hold one. Several values sit just
    /// outside a limit, such as 0.2 and 4.01 for a range of 0.25 to 4. "--data-dir --headless"
    /// shows that an option's name is not swallowed as the value before it, whereas "--frames -3"
    /// does read -3 as a value.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed x", "--seed takes a whole number, not 'x'")]
    [InlineData("--seed 1.5", "--seed takes a whole number, not '1.5'")]
    [InlineData("--frames 0", "--frames takes a whole number above 0, not '0'")]
    [InlineData("--frames -3", "--frames takes a whole number above 0, not '-3'")]
    [InlineData("--autoplay none", "--autoplay takes a whole number above 0, not 'none'")]
    [InlineData("--windowed 600", "--windowed takes WIDTHxHEIGHT, two whole numbers from 100 to 16384, not '600'")]
    [InlineData("--windowed 0x800", "--windowed takes WIDTHxHEIGHT, two whole numbers from 100 to 16384, not '0x800'")]
    [InlineData("--windowed 1x1", "--windowed takes WIDTHxHEIGHT, two whole numbers from 100 to 16384, not '1x1'")]
    [InlineData("--windowed 99999x99999", "--windowed takes WIDTHxHEIGHT, two whole numbers from 100 to 16384, not '99999x99999'")]
    [InlineData("--windowed 600x800x2", "--windowed takes WIDTHxHEIGHT, two whole numbers from 100 to 16384, not '600x800x2'")]
    [InlineData("--screenshot s.jpg", "--screenshot takes a file name ending in .png, not 's.jpg'")]
    [InlineData("--cheats .", "--cheats takes a file, not '.'")]
    [InlineData("--data-dir --headless", "--data-dir needs a value")]
    [InlineData("--cheats", "--cheats needs a value")]
    [InlineData("--aim-sensitivity 0.2", "--aim-sensitivity takes a number from 0.25 to 4, not '0.2'")]
    [InlineData("--aim-sensitivity 4.01", "--aim-sensitivity takes a number from 0.25 to 4, not '4.01'")]
    [InlineData("--aim-sensitivity 1,5", "--aim-sensitivity takes a number from 0.25 to 4, not '1,5'")]
    [InlineData("--aim-sensitivity NaN", "--aim-sensitivity takes a number from 0.25 to 4, not 'NaN'")]
    [InlineData("--aim-sensitivity -1", "--aim-sensitivity takes a number from 0.25 to 4, not '-1'")]
    [InlineData("--bot-skill 1.5", "--bot-skill takes a number from 0 to 1, not '1.5'")]
    [InlineData("--bot-skill -0.1", "--bot-skill takes a number from 0 to 1, not '-0.1'")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window; it cannot go with --headless")]
    public void BadInputGivesAOneLineReason(string args, string error)
    {
        var result = CommandLine.Parse(args.Split(' '));
        Assert.Null(result.Options);
        // Assert.Single also demands that there is exactly one error, so a bad value may not bring
        // a second complaint with it.
        Assert.Equal(error, Assert.Single(result.Errors));
    }

    /// <summary>An empty folder name would otherwise fall back to the player's real data folder without a word.</summary>
    [Fact]
    public void AnEmptyDataFolderIsRefused() =>
        Assert.Equal("--data-dir takes a folder, not ''", Assert.Single(CommandLine.Parse(new[] { "--data-dir", "" }).Errors));

    /// <summary>
    /// Both ends of the range are themselves allowed, and the decimal mark is a point; "1,5" is
    /// among the refused values above.
    /// </summary>
    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData("4", 4f)]
    [InlineData("1.5", 1.5f)]
    public void AimSensitivityTakesItsWholeRangeWrittenTheSameInEveryLanguage(string text, float expected) =>
        Assert.Equal(expected, CommandLine.Parse(new[] { "--aim-sensitivity", text }).Options!.AimSensitivity);

    /// <summary>
    /// The expected texts are only fragments: a dot is enough for the version, so the test holds
    /// when the number changes.
    /// </summary>
    [Theory]
    [InlineData("--help", "--aim-sensitivity <X>")]
    [InlineData("-h", "Usage:")]
    [InlineData("--version", ".")]
    public void HelpAndVersionAnswerWithoutStartingTheGame(string arg, string expected)
    {
        var result = CommandLine.Parse(new[] { arg });
        // Missing options alone do not mean a bad command line; here the errors are empty too, and
        // Answer returns exit code 0.
        Assert.Null(result.Options);
        Assert.Empty(result.Errors);

        var output = new StringWriter();
        Assert.Equal(0, result.Answer(output));
        Assert.Contains(expected, output.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Both rows must be ones the parser refuses, as Main would go on to start the game with a line
    /// it accepts.
    /// </summary>
    [Theory]
    [InlineData("--frames 0")]
    [InlineData("--bogus")]
    public void ACommandLineThatCannotBeFollowedExitsWithCodeTwo(string args) =>
        Assert.Equal(Program.BadCommandLine, Program.Main(args.Split(' ')));

    [Fact]
    public void TheReadmeListsEveryOptionTheHelpDoes()
    {
        // A row such as "  -?, -h, --help    Show help" is cut at the double space to "-?, -h,
        // --help", then at the commas, and only "--help" is kept. Anything after a space, such as
        // the <X> of "--aim-sensitivity <X>", is dropped.
        var output = new StringWriter();
        CommandLine.Parse(new[] { "--help" }).Answer(output);
        // The left column of the help's option rows: "  -?, -h, --help    Show help ..."
        var inHelp = output.ToString().Split('\n')
            .Where(line => line.StartsWith("  -", StringComparison.Ordinal))
            .SelectMany(line => line.Trim().Split("  ")[0].Split(", "))
            .Where(name => name.StartsWith("--", StringComparison.Ordinal))
            .Select(name => name.Split(' ')[0])
            .ToHashSet();

        // Takes the table rows that begin with an option in backticks. Dropping three characters
        // leaves the name first, and it ends at a space or at the closing backtick.
        var inReadme = File.ReadAllLines(Readme())
            .Where(line => line.StartsWith("| `--", StringComparison.Ordinal))
            .Select(line => line[3..].Split(' ', '`')[0])
            .ToHashSet();

        // Sorted because sets have no order; an option missing on either side fails the test.
        Assert.Equal(inHelp.Order(), inReadme.Order());
    }

    private static string Readme()
    {
        // Climbs from the folder the tests run in. The solution file must lie beside the README,
        // so that a README in some folder on the way is not taken for the repository's.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var readme = Path.Combine(folder.FullName, "README.md");
            if (File.Exists(readme) && File.Exists(Path.Combine(folder.FullName, "Huck.sln")))
            {
                return readme;
            }
        }

        throw new FileNotFoundException("README.md of the repository");
    }
}
