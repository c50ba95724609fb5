using Huck.Desktop.Hosting;

namespace Huck.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"huck: {parsed.Error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        using var session = GameSession.Start(options, Console.Out, Demo.DemoScene.Build);
        if (options.Headless)
        {
            using var cancel = new CancellationTokenSource();
            Console.CancelKeyPress += (_, e) =>
            {
                e.Cancel = true;
                cancel.Cancel();
            };
            var frames = HeadlessRunner.Run(session.Scene, options.Frames, cancel.Token);
            session.Log.Info($"Headless run ended after {frames} frames.");
            return 0;
        }

        using var window = new DesktopWindow(session.Scene, session.Log, Drawers.Create());
        try
        {
            return window.Run(options);
        }
        catch (WindowUnavailableException e)
        {
            session.Log.Error(e.Message);
            return 1;
        }
    }
}
