using Huck.Engine.Hosting;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Progression;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The game data with the championships, and the league bar and championship tab shown on a canvas, on a headless host.</summary>
public sealed class LeagueProgressWorld : IDisposable
{
    public LeagueProgressWorld(List<Championship>? championships = null)
    {
        Data = World.Start();
        Data.championshipManager = Data.SceneObject.AddComponent(new ChampionshipManager
        {
            gameData = Data,
            championshipsList = championships ?? ChampionshipAssets.Create(),
        });
        var canvas = World.Scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas());
        Bar = LeagueProgressPanel.Build(World.Scene, canvas.Transform, 700f);
        Tab = ChampionshipProgressPanel.Build(World.Scene, canvas.Transform, 1100f);
        Host = new HeadlessHost(World.Scene);
        Host.Step();
    }

    public GameWorld World { get; } = new();

    public GameData Data { get; }

    public LeagueProgressBar Bar { get; }

    public ChampionshipProgressUI Tab { get; }

    public HeadlessHost Host { get; }

    /// <summary>Each stage's state read from its looks, first stage first: "." idle, "c" current, "p" passed with its crown, "x" crossed out.</summary>
    public static string Stages(LeagueProgressBar bar)
    {
        var looks = new char[bar.stages.Count];
        for (var i = 0; i < looks.Length; i++)
        {
            var stage = bar.stages[i];
            var colour = stage.animatedImages[0].Color;
            var crowned = stage.crownAnimator!.SceneObject.ActiveSelf;
            looks[i] = stage.cross!.ActiveSelf ? 'x'
                : colour == stage.passedColor && crowned ? 'p'
                : colour == stage.currentColor && !crowned ? 'c'
                : colour == stage.idleColor && !crowned ? '.'
                : '?';
        }

        return new string(looks);
    }

    public string Stages() => Stages(Bar);

    public void Dispose() => World.Dispose();
}
