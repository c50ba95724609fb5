/*
 * Checks the component that picks a random emoticon and word each time its message is switched on.
 * The constructor builds the message inactive, with an image and a text under it, and a log kept
 * in memory; each test adds its own Smile and then activates the message.
 */
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class SmileTests : IDisposable
{
    private static readonly Sprite[] Emoticons =
        [Sprite.Icon(SpriteShape.Star), Sprite.Icon(SpriteShape.Coin), Sprite.Icon(SpriteShape.Flame), Sprite.Circle];

    private static readonly string[] Words = ["NICE!", "COOL!", "YES!", "BOOM!"];

    private readonly MemoryLogSink logs = new();
    private readonly Scene scene;
    private readonly SceneObject message;
    private readonly Image image;
    private readonly Text text;

    public SmileTests()
    {
        var log = new Log();
        log.AddSink(logs);
        scene = new Scene(3, log);
        message = scene.CreateObject("Message");
        // Inactive before Smile is added, so the picking waits for the test's own SetActive(true).
        message.SetActive(false);
        image = scene.CreateObject("Emoticon", message.Transform).AddComponent<Image>();
        text = scene.CreateObject("Word", message.Transform).AddComponent<Text>();
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void EachShowingPicksAnEmoticonAndAWordEachOnItsOwnFromTheirLists()
    {
        message.AddComponent(new Smile { smileImage = image, smileText = text, smileSprites = Emoticons, smileWords = Words });
        var pairs = new HashSet<(Sprite, string)>();
        // Four emoticons and four words make 16 pairs. Picks tied to one shared index would give
        // only 4, while 200 independent even picks miss a pair about 4 times in 100,000.
        for (var showing = 0; showing < 200; showing++)
        {
            message.SetActive(true);
            pairs.Add((image.Sprite, text.Value));
            message.SetActive(false);
        }

        Assert.All(pairs, pair => Assert.Contains(pair.Item1, Emoticons));
        Assert.All(pairs, pair => Assert.Contains(pair.Item2, Words));
        Assert.Equal(Emoticons.Length * Words.Length, pairs.Count);
    }

    [Fact]
    public void EmptyListsLeaveTheMessageAsItWasAndSaySo()
    {
        text.Value = "WELL DONE!";
        message.AddComponent(new Smile { smileImage = image, smileText = text });
        message.SetActive(true);

        Assert.Equal("WELL DONE!", text.Value);
        Assert.Equal(Sprite.Solid, image.Sprite);
        // Two lists are empty and two warnings are expected; a missing list is not an error.
        Assert.Equal(2, logs.Count(LogLevel.Warning));
        Assert.Equal(0, logs.Count(LogLevel.Error));
    }
}
