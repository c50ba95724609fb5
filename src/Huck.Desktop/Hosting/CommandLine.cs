using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Huck.Game.SceneSetup;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Reads the program's options with the .NET command-line parser, which also writes --help and --version.
/// Each kind of value has one rule and one wording for breaking it ("--frames takes a whole number above 0,
/// not 'x'"), so a player who gets one wrong reads exactly what to type instead.
/// </summary>
public static class CommandLine
{
    private const string WholeNumber = "a whole number";
    private const string WholeNumberAboveZero = "a whole number above 0";
    /// <summary>Narrower than this a window cannot show a button; wider than this no GL drawable can be.</summary>
    public const int SmallestWindowSide = 100;
    public const int LargestWindowSide = 16384;

    private static readonly string WindowSizeRule = $"WIDTHxHEIGHT, two whole numbers from {SmallestWindowSide} to {LargestWindowSide}";

    private const string BotSkillRule = "a number from 0 to 1";

    private static readonly string AimSensitivityRule = string.Create(CultureInfo.InvariantCulture,
        $"a number from {InputTuning.AimSensitivityMin} to {InputTuning.AimSensitivityMax}");

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var dataDirectory = Valued("--data-dir", "DIR", "Keep saves and logs in DIR instead of the user's data folder.", "a folder", Text);
        var cheats = Valued("--cheats", "FILE", "Read developer cheats from FILE (default: cheats.json in the data folder).", "a file", NotAFolder);
        var seed = Valued("--seed", "N", "Seed the game's one random source, to replay a run exactly.", WholeNumber, Integer);
        var windowed = Valued("--windowed", "WxH", "Open a window of W by H pixels (default 540x960), no larger than the screen.", WindowSizeRule, WindowSize);
        var screenshot = Valued("--screenshot", "FILE", "Render, save a PNG of the last frame to FILE (ending in .png) and exit.", "a file name ending in .png", PngFile);
        var frames = Valued("--frames", "N", "Stop after N frames (with --screenshot: the frame to capture; default 30).", WholeNumberAboveZero, PositiveInteger);
        var headless = new Option<bool>("--headless") { Description = "Run the game loop with no window, at fixed 1/60 s steps, as fast as possible." };
        var autoplay = Valued("--autoplay", "N", "Let a simple bot play N points, then exit (with --headless: as fast as possible; with --screenshot: stay on its last screen until the frame).", WholeNumberAboveZero, PositiveInteger);
        var aimSensitivity = Valued("--aim-sensitivity", "X", "Set the aiming sensitivity to X (0.25 to 4); later runs keep it.", AimSensitivityRule, AimSensitivity);
        var botSkill = Valued("--bot-skill", "X", "How well the --autoplay bot aims, from 0 to 1 (default 1); below 1 it misses now and then.", BotSkillRule, BotSkill);

        var root = new RootCommand("Huck: pass the flying disc down the field, bend it past the defenders and score.")
        {
            dataDirectory, cheats, seed, windowed, screenshot, frames, headless, autoplay, aimSensitivity, botSkill,
        };
        root.Validators.Add(result =>
        {
            if (result.GetResult(screenshot) is not null && result.GetValue(headless))
            {
                result.AddError("--screenshot needs a window; it cannot go with --headless");
            }
        });

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            return CommandLineResult.Failure(parsed, parsed.Errors.Select(e => e.Message.TrimEnd('.')).Distinct().ToArray());
        }

        if (parsed.Action is not null)
        {
            // --help or --version: the parser answers, and the game does not start.
            return CommandLineResult.Answered(parsed);
        }

        var size = parsed.GetValue(windowed) ?? (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);
        var screenshotPath = parsed.GetValue(screenshot);
        var options = new LaunchOptions
        {
            DataDirectory = parsed.GetValue(dataDirectory),
            CheatsFile = parsed.GetValue(cheats),
            Seed = parsed.GetValue(seed),
            WindowWidth = size.Width,
            WindowHeight = size.Height,
            ScreenshotPath = screenshotPath,
            Frames = parsed.GetValue(frames) ?? (screenshotPath is not null ? LaunchOptions.DefaultScreenshotFrames : null),
            Headless = parsed.GetValue(headless),
            AutoplayPoints = parsed.GetValue(autoplay),
            AimSensitivity = parsed.GetValue(aimSensitivity),
            BotSkill = parsed.GetValue(botSkill),
        };
        return CommandLineResult.Success(parsed, options);
    }

    /// <summary>
    /// An option that takes one value, read by <paramref name="read"/>; a missing value or one the reader
    /// refuses is an error naming the option and its <paramref name="rule"/>.
    /// </summary>
    private static Option<T> Valued<T>(string name, string helpName, string description, string rule, Func<string, T?> read) =>
        new(name)
        {
            HelpName = helpName,
            Description = description,
            // Zero values are taken so that a missing one gets this option's own wording below.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                if (result.Tokens.Count == 0)
                {
                    result.AddError($"{name} needs a value");
                    return default;
                }

                var text = result.Tokens[0].Value;
                if (read(text) is { } value)
                {
                    return value;
                }

                result.AddError($"{name} takes {rule}, not '{text}'");
                return default;
            },
        };

    private static string? Text(string text) => text.Length > 0 ? text : null;

    /// <summary>A folder given for a file would only be reported later as a file not found.</summary>
    private static string? NotAFolder(string text) => text.Length > 0 && !Directory.Exists(text) ? text : null;

    /// <summary>The picture is always a PNG, so the name must say so; another ending would be a lie about its content.</summary>
    private static string? PngFile(string text) =>
        text.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && !Directory.Exists(text) ? text : null;

    private static int? WindowSide(string text) =>
        PositiveInteger(text) is { } side && side >= SmallestWindowSide && side <= LargestWindowSide ? side : null;

    private static int? Integer(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static int? PositiveInteger(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;

    private static (int Width, int Height)? WindowSize(string text)
    {
        var parts = text.Split('x', 'X');
        return parts.Length == 2 && WindowSide(parts[0]) is { } width && WindowSide(parts[1]) is { } height
            ? (width, height)
            : null;
    }

    private static float? AimSensitivity(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var x)
        && x >= InputTuning.AimSensitivityMin && x <= InputTuning.AimSensitivityMax
            ? x
            : null;

    private static float? BotSkill(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var x) && x >= 0f && x <= 1f
            ? x
            : null;
}
