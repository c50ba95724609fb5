/*
 * Builds the smallest scene in which the scoreboard and the match announcement can run, for tests
 * that set scores in Data and then step Host. The constructor fills the game data first, with its
 * level, championships and team colours, then builds both panels on a stretched canvas, and last
 * runs one frame, so a test starts with everything in place.
 */
using Huck.Engine.Hosting;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Progression;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The game data with its championships and team colours, and the scoreboard and announcement on a canvas, on a headless host.</summary>
public sealed class ScoreboardWorld : IDisposable
{
    public const int ScoredLevel = 15;

    public ScoreboardWorld()
    {
        Data = World.Start();
        Data.Level = ScoredLevel;
        var managers = Data.SceneObject;
        Data.championshipManager = managers.AddComponent(new ChampionshipManager { gameData = Data, championshipsList = ChampionshipAssets.Create() });
        Colors = managers.AddComponent(new ClothColorManager
        {
            gameData = Data,
            colorContainers = TeamColors.Create(),
            opponentColorContainers = TeamColors.CreateOpponents(),
        });
        Data.clothColorManager = Colors;
        var canvas = World.Scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas());
        Board = ScoreboardHud.Build(World.Scene, canvas.Transform);
        Announcement = MatchAnnouncementPanel.Build(World.Scene, canvas.Transform);
        Host = new HeadlessHost(World.Scene);
        Host.Step();
    }

    /// <summary>
    /// Created by its initializer, which runs before the constructor's body, so World.Start can be
    /// called there at once.
    /// </summary>
    public GameWorld World { get; } = new();

    public GameData Data { get; }

    public ClothColorManager Colors { get; }

    public UI_Score Board { get; }

    public MatchAnnouncementUI Announcement { get; }

    public HeadlessHost Host { get; }

    public Flag Player => Board.playerFlag!;

    public Flag Opponent => Board.opponentFlag!;

    /// <summary>Which dots of the flag's current row are lit, as "x" (lit) and "." (unlit), first dot first.</summary>
    public static string LitDots(Flag flag)
    {
        // Needs a current row, which the tests get by showing the board first. One point in a row
        // of three reads "x..".
        var dots = flag.CurrentDots!.flagDots;
        var lit = new char[dots.Count];
        for (var i = 0; i < dots.Count; i++)
        {
            lit[i] = dots[i].IsLit ? 'x' : '.';
        }

        return new string(lit);
    }

    public void Dispose() => World.Dispose();
}
