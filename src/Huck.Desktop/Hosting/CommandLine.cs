/*
 * Turns the argument list into a LaunchOptions or into one error message. Parse walks the
 * arguments left to right, copying the options record with a change for each; the local Value
 * takes an option's following argument. The helpers report bad input by throwing FormatException,
 * which Parse catches and turns into a Failure, so the first bad argument ends the parse. Rules
 * that join several options are checked after the loop, when the order they came in no longer
 * matters.
 */
using System.Globalization;

namespace Huck.Desktop.Hosting;

/// <summary>Reads the program's options. Anything it does not understand is an error with one line saying why.</summary>
public static class CommandLine
{
    public const string Usage =
        """
        Usage: huck [options]
          --data-dir DIR      keep saves and logs in DIR instead of the user's data folder
          --cheats FILE       read developer cheats from FILE (default: cheats.json in the data folder)
          --seed N            seed the game's random source (a whole number)
          --windowed WxH      open a window of W by H pixels (default 540x960)
          --screenshot FILE   render, save a PNG of the last frame to FILE and exit
          --frames N          stop after N frames (with --screenshot: the frame to capture; default 30)
          --headless          run the game loop with no window, at fixed 1/60 s steps, as fast as possible
          --autoplay N        let a simple bot play N points, then exit (with --headless: as fast as possible)
          --help              show this text
        """;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i past the value so the loop does not read it as an option. Another option in
            // its place is an error, as in --data-dir --headless, but a single dash passes, so
            // --seed -5 works.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new FormatException($"{arg} needs a value");
                }

                return args[++i];
            }

            try
            {
                // An option given twice keeps its last value.
                options = arg switch
                {
                    "--help" or "-h" => options with { ShowHelp = true },
                    "--headless" => options with { Headless = true },
                    "--data-dir" => options with { DataDirectory = Value() },
                    "--cheats" => options with { CheatsFile = Value() },
                    "--seed" => options with { Seed = ParseInt(arg, Value(), allowNegative: true) },
                    "--frames" => options with { Frames = ParsePositive(arg, Value()) },
                    "--autoplay" => options with { AutoplayPoints = ParsePositive(arg, Value()) },
                    "--screenshot" => options with { ScreenshotPath = Value() },
                    "--windowed" => WithWindowSize(options, Value()),
                    _ => throw new FormatException($"unknown option '{arg}'"),
                };
            }
            catch (FormatException e)
            {
                return CommandLineResult.Failure(e.Message);
            }
        }

        if (options.ScreenshotPath is not null && options.Headless)
        {
            return CommandLineResult.Failure("--screenshot needs a window; it cannot go with --headless");
        }

        // A --frames on the command line wins; the default fills in only when it is missing.
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            options = options with { Frames = LaunchOptions.DefaultScreenshotFrames };
        }

        return CommandLineResult.Success(options);
    }

    private static LaunchOptions WithWindowSize(LaunchOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        // 800x600 gives two parts; 800 gives one and fails here, while 800x gives an empty second
        // part that ParseInt refuses.
        if (parts.Length != 2)
        {
            throw new FormatException($"--windowed takes WIDTHxHEIGHT, not '{value}'");
        }

        return options with
        {
            WindowWidth = ParsePositive("--windowed", parts[0]),
            WindowHeight = ParsePositive("--windowed", parts[1]),
        };
    }

    private static int ParsePositive(string option, string value)
    {
        // -3 fails in ParseInt for its sign; 0 gets through and is refused on the next line.
        var n = ParseInt(option, value, allowNegative: false);
        return n > 0 ? n : throw new FormatException($"{option} takes a number above 0, not '{value}'");
    }

    private static int ParseInt(string option, string value, bool allowNegative)
    {
        // NumberStyles.None refuses signs and spaces; a number too big for int, such as
        // 3000000000, also fails to parse.
        var style = allowNegative ? NumberStyles.AllowLeadingSign : NumberStyles.None;
        return int.TryParse(value, style, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"{option} takes a whole number, not '{value}'");
    }
}
