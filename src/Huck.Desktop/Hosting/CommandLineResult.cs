using System.CommandLine;

namespace Huck.Desktop.Hosting;

/// <summary>What the command line asked for: options to run with, errors to report, or an answer (help, version) to print.</summary>
public sealed class CommandLineResult
{
    private readonly ParseResult parsed;

    private CommandLineResult(ParseResult parsed, LaunchOptions? options, IReadOnlyList<string> errors)
    {
        this.parsed = parsed;
        Options = options;
        Errors = errors;
    }

    /// <summary>How to run the game; null when the line was wrong or asked only for help or the version.</summary>
    public LaunchOptions? Options { get; }

    /// <summary>One line for each thing wrong with the command line, without a closing full stop.</summary>
    public IReadOnlyList<string> Errors { get; }

    public static CommandLineResult Success(ParseResult parsed, LaunchOptions options) => new(parsed, options, []);

    public static CommandLineResult Failure(ParseResult parsed, IReadOnlyList<string> errors) => new(parsed, null, errors);

    public static CommandLineResult Answered(ParseResult parsed) => new(parsed, null, []);

    /// <summary>Writes the help or the version that was asked for to <paramref name="output"/>; returns the exit code.</summary>
    public int Answer(TextWriter output) => parsed.Invoke(new InvocationConfiguration { Output = output });
}
