using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>A cheer: each time it is shown, an emoticon and a word picked at random, each on its own.</summary>
public sealed class Smile : Component
{
    public Image? smileImage;
    public Text? smileText;
    public Sprite[] smileSprites = [];
    public string[] smileWords = [];

    protected override void OnEnable()
    {
        if (smileImage is not null && TryPick(smileSprites, "emoticons", out var sprite))
        {
            smileImage.Sprite = sprite;
        }

        if (smileText is not null && TryPick(smileWords, "words", out var word))
        {
            smileText.Value = word;
        }
    }

    /// <summary>A uniform pick; with nothing to pick from, the picture or text stays as it was and the log says why.</summary>
    private bool TryPick<T>(T[] choices, string kind, out T choice)
    {
        if (choices.Length == 0)
        {
            Scene.Log.Warning($"Smile on '{SceneObject.Name}' has no {kind} to pick from; it shows what it showed before.");
            choice = default!;
            return false;
        }

        choice = choices[Scene.Random.Range(0, choices.Length)];
        return true;
    }
}
