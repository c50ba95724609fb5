using Huck.Desktop.Hosting;
using Huck.Engine.Storage;

namespace Huck.Desktop;

public static class Program
{
    /// <summary>The exit code of a command line the program could not follow, as shells and scripts expect.</summary>
    public const int BadCommandLine = 2;

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors)
            {
                Console.Error.WriteLine($"huck: {error}");
            }

            Console.Error.WriteLine("huck --help lists the options.");
            return BadCommandLine;
        }

        if (parsed.Options is not { } options)
        {
            return parsed.Answer(Console.Out);
        }

        if (options.Headless)
        {
            return RunHeadless(options);
        }

        if (!StartupJitProfile.Begin(DataFolder.ForCurrentUser(options.DataDirectory).Root))
        {
            // Nothing compiles ahead on a first start unless we ask: the build and the first frame would wait.
            RecordFormatWarmUp.Start();
            SceneBuildWarmUp.Start();
        }

        // Building the scene and opening the window take about as long as each other, and neither needs
        // the other: the scene builds on a worker while this thread, which must own the window, opens it.
        var building = Task.Run(() => GameSession.Start(options, Console.Out));
        using var earlyWindow = DesktopWindow.TryCreateEarly(options.WindowWidth, options.WindowHeight);
        // The window opens sooner than the scene builds; the world's drawer spends the wait getting ready.
        var world = Drawers.CreateWorld();
        if (earlyWindow is not null)
        {
            world.WarmUp(options.WindowWidth, options.WindowHeight);
        }

        using var session = building.GetAwaiter().GetResult();
        using var window = new DesktopWindow(session.Scene, session.Log, Drawers.Create(session.HapticPulse, world), pauseWhenLeft: options.AutoplayPoints is null);
        try
        {
            // A screenshot waits for its frame, so that the screen the bot stopped on can be captured.
            var code = window.Run(options, () => session.AutoplayDone && options.ScreenshotPath is null);
            return code != 0 ? code : AutoplayExitCode(session);
        }
        catch (WindowUnavailableException e)
        {
            session.Log.Error(e.Message);
            return 1;
        }
    }

    private static int RunHeadless(LaunchOptions options)
    {
        using var session = GameSession.Start(options, Console.Out);
        using var cancel = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            cancel.Cancel();
        };
        var frames = HeadlessRunner.Run(session.Scene, options.Frames, cancel.Token, () => session.AutoplayDone);
        session.Log.Info($"Headless run ended after {frames} frames.");
        return AutoplayExitCode(session);
    }

    /// <summary>A bot that found a point that never ends, or a screen with nothing to press, fails the run, so soak runs notice.</summary>
    private static int AutoplayExitCode(GameSession session)
    {
        if (session.AutoPlayer is not { } bot)
        {
            return 0;
        }

        session.Log.Info($"Autoplay: {bot.PointsPlayed} points played, {bot.PointsWon} won.");
        if (bot.Choices is { } choices)
        {
            session.Log.Info($"Autoplay: revives {choices.RevivesTaken} taken, {choices.RevivesDeclined} declined; coin multipliers "
                + $"{choices.MultipliersTaken} taken, {choices.MultipliersDeclined} declined; reward breaks {choices.BreaksCollected} collected, "
                + $"{choices.BreaksClosedEarly} closed early.");
            var reward = choices.Reward;
            session.Log.Info($"Autoplay: reward screens: more-progress videos {reward.VideosTaken} taken, {reward.VideosDeclined} declined; "
                + $"{reward.NextGames} next games, {reward.ShopsOpened} shops opened.");
            session.Log.Info($"Autoplay: shops {choices.Shops.ShopsOpened} opened, {choices.Shops.ShopsClosed} closed; pieces {choices.Shops.PiecesBought} bought, "
                + $"{choices.Shops.PiecesPicked} put on.");
            var room = choices.ChestRoom;
            session.Log.Info($"Autoplay: chest rooms {room.RoomsEntered} entered, {room.ChestsOpened} chests opened; keys videos {room.KeysOffersTaken} taken, "
                + $"{room.KeysOffersDeclined} declined.");
        }

        return bot.Stuck ? 1 : 0;
    }
}
