/*
 * Carries the parsed options or an error line; each factory leaves the other null.
 */
namespace Huck.Desktop.Hosting;

public sealed record CommandLineResult(LaunchOptions? Options, string? Error)
{
    public static CommandLineResult Success(LaunchOptions options) => new(options, null);

    public static CommandLineResult Failure(string error) => new(null, error);
}
