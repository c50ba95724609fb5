using Huck.Desktop.Hosting;

namespace Huck.Desktop.Tests.Hosting;

public class CollapsedClickCounterTests
{
    /// <summary>
    /// Each poll is written as the display's press count and whether the window saw a press ("1w": one press
    /// the window saw too, "1-": one press it did not); the clicks reported missed follow, poll by poll.
    /// </summary>
    [Theory]
    [InlineData("1w 0-", "0 0")]
    [InlineData("1- 0w 0-", "0 0 0")]
    [InlineData("0w 1- 0-", "0 0 0")]
    [InlineData("1- 0-", "0 1")]
    [InlineData("1- 1- 0-", "0 1 1")]
    [InlineData("2- 0-", "0 2")]
    [InlineData("2w 0-", "0 1")]
    [InlineData("0w 0- 1- 0-", "0 0 0 1")]
    [InlineData("0w 0- 0w 0-", "0 0 0 0")]
    public void AClickTheWindowHasNotSeenByThePollAfterTheDisplayCountedItIsMissed(string polls, string missed)
    {
        var counter = new CollapsedClickCounter();
        var reported = polls.Split(' ')
            .Select(poll => counter.Poll(poll[0] - '0', poll[1] == 'w'))
            .ToArray();
        Assert.Equal(missed, string.Join(' ', reported));
    }
}
