using Huck.Game.Core;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Autoplay;

public sealed class ChestRoomChoicesTests
{
    /// <summary>
    /// Seeded bots win leagues' finals, open the room, spend every key and take or decline the offer of more;
    /// each run leaves the room again to play on.
    /// </summary>
    [Fact]
    public void TheBotOpensChestsAfterEveryFinal_TakesAndDeclinesTheKeysOffer_AndPlaysOn()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.CurrentLeaguePos = 3;
            data.PlayerScore = 4;
        });
        var bot = play.AddBot(points: 400);
        var room = GameUI.Instance(play.World.Scene)!.ChestRoomUI!;
        Assert.True(play.Host.RunUntil(() => bot.Stuck || bot.Finished
            || (bot.Choices?.ChestRoom is { KeysOffersTaken: > 0, KeysOffersDeclined: > 0 } && !room.IsShown), 600000));
        var choices = bot.Choices!.ChestRoom;
        Assert.False(bot.Stuck);
        Assert.True(choices.RoomsEntered >= 2, $"Only {choices.RoomsEntered} rooms entered.");
        Assert.True(choices.ChestsOpened >= 3 * choices.RoomsEntered, $"{choices.ChestsOpened} chests opened in {choices.RoomsEntered} rooms.");
        Assert.True(play.Host.RunUntil(() => play.Data.isPlaying, 6000), "The bot did not play on after the room.");
    }
}
