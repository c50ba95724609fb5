using System.Globalization;
using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>A panel counting the game's score, blank until the first point; the match flow does not show it.</summary>
public sealed class ScoreUI : Component
{
    public SceneObject? scoreTab;
    public ScoreText? scoreText;

    private GameData? gameData;

    private GameData Data => gameData ?? throw new InvalidOperationException("The score counter needs the scene's GameData.");

    public void ActivateTab() => scoreTab?.SetActive(true);

    public void DeactivateTab() => scoreTab?.SetActive(false);

    public void UpdateScore()
    {
        var score = Data.Score;
        scoreText?.UpdateText(score > 0 ? score.ToString(CultureInfo.InvariantCulture) : string.Empty);
    }

    protected override void Awake() => gameData = GameData.Instance(Scene);
}
