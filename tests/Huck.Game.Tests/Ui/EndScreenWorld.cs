using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The whole game waiting on a match's start screen, with both end screens and the flying key built beside it.</summary>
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
        var scene = Play.World.Scene;
        var canvas = scene.CreateObject("EndScreensCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { SortingOrder = UiOrder.Screens, ScaleMode = CanvasScaleMode.Letterbox });
        FlyingKey = FlyingKeyPanel.Build(scene, canvas.Transform);
        GameOver = EndScreen.BuildGameOver(scene, canvas.Transform, Play.Input, FlyingKey);
        LevelPassed = EndScreen.BuildLevelPassed(scene, canvas.Transform, Play.Input, FlyingKey);
    }

    public PlayWorld Play { get; }

    public GameData Data => Play.Data;

    public AddKeyAnimationU FlyingKey { get; }

    public GameOverUI GameOver { get; }

    public LevelPassedUI LevelPassed { get; }

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public void Dispose() => Play.Dispose();
}
