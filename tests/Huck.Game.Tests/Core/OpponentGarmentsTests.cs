using Huck.Engine.Diagnostics;

namespace Huck.Game.Tests.Core;

public sealed class OpponentGarmentsTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An outfit save writes the opponents' garments one file after another; a save cut short leaves some
    /// garments in the new colour (3) and the rest in the old one (0). Whichever files made it, the opponents
    /// load in one colour, the shirt's, and their files are written agreeing.
    /// </summary>
    [Theory]
    [InlineData("oShorts", 0)]
    [InlineData("oShorts,oTShirt", 3)]
    [InlineData("oShorts,oTShirt,oBoots,oCap", 3)]
    [InlineData("oTShirt", 3)]
    [InlineData("oGloves", 0)]
    public void GarmentsLeftInTwoColoursByACutShortSaveLoadInTheShirtsColour(string written, int colour)
    {
        world.Start().SaveUserClothes();
        using var again = new GameWorld();
        Directory.CreateDirectory(again.DataPath);
        foreach (var file in Directory.GetFiles(world.DataPath))
        {
            File.Copy(file, Path.Combine(again.DataPath, Path.GetFileName(file)));
        }

        // The files the save reached hold the new colour; the others still hold the old one.
        foreach (var key in written.Split(','))
        {
            var item = again.ReadObject(key);
            item["ItemIndex"] = 3;
            again.WriteFile(key, item.ToJsonString());
        }

        var game = again.Start();

        foreach (var key in OutfitFiles.OpponentGarments)
        {
            Assert.Equal(colour, OutfitFiles.Item(game, key).ItemIndex);
            Assert.Equal(colour, (int)again.ReadObject(key)["ItemIndex"]!);
        }

        var line = Assert.Single(again.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Equal($"Records: the opponents' garment files disagree on their colour, as an outfit save cut short leaves them; all wear the shirt's colour {colour}.", line.Message);
    }

    [Fact]
    public void GarmentsThatAgreeLoadAsTheyAre()
    {
        foreach (var key in OutfitFiles.OpponentGarments)
        {
            world.WriteFile(key, """{"UnlockedState": true, "ItemIndex": 2, "UnlockedItemIndex": [true, false, true]}""");
        }

        var game = world.Start();

        Assert.All(OutfitFiles.OpponentGarments, key => Assert.Equal(2, OutfitFiles.Item(game, key).ItemIndex));
        Assert.Equal(0, world.Logs.Count(LogLevel.Warning));
    }
}
