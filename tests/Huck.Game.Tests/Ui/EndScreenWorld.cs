using Huck.Engine.Core;
using Huck.Game.Core;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The whole game waiting on a match's start screen, with its two end screens, the flying key and a chest room at hand.</summary>
public sealed class EndScreenWorld : IDisposable
{
    public EndScreenWorld(int level = 12, int leaguePos = 0)
    {
        Play = new PlayWorld(data =>
        {
            data.Level = level;
            data.CurrentLeaguePos = leaguePos;
            data.KeysCount = leaguePos;
        });
        var ui = GameUI.Instance(Play.World.Scene)!;
        FlyingKey = ui.AddKeyAnimationController!;
        GameOver = ui.GameOverUI!;
        LevelPassed = ui.LevelPassedUI!;

        ChestRoom = ui.ChestRoomUI!;
    }

    public PlayWorld Play { get; }

    public GameData Data => Play.Data;

    public AddKeyAnimationU FlyingKey { get; }

    public GameOverUI GameOver { get; }

    public LevelPassedUI LevelPassed { get; }

    public ChestRoomUI ChestRoom { get; }

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public void Dispose() => Play.Dispose();
}
