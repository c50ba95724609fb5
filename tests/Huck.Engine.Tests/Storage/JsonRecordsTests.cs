/*
 * Pins down the JSON text that JsonRecords writes for the record classes in RecordFixtures and
 * what it accepts when reading. The writing tests compare exact text, so member order and number
 * format are part of the contract. The reading tests start from hand-written JSON and check which
 * fields are taken and which keep their initializer values. The rest go through both directions
 * with the same value.
 */
using System.Text.Json;
using Huck.Engine.Storage;
using static Huck.Engine.Tests.Storage.RecordFixtures;

namespace Huck.Engine.Tests.Storage;

public class JsonRecordsTests
{
    [Fact]
    public void WritesOwnValuesInDeclarationOrderBaseFirstAndSkipsNestedRecords()
    {
        var record = new Progress { dataVersion = 4 };
        record.unlocked[0] = true;
        record.unlocked[999] = true;

        // Progress has a 1000-element array, so the expected text is built with true at both ends,
        // which shows that no element is cut off.
        var unlocked = new string[1000];
        Array.Fill(unlocked, "false");
        unlocked[0] = "true";
        unlocked[999] = "true";
        var expected = "{\"dataVersion\":4,\"teamName\":\"Huck\",\"Money\":100,\"Level\":2,\"speed\":0.1,\"soundOn\":true,"
            + "\"unlocked\":[" + string.Join(",", unlocked) + "],\"scores\":[1,-2]}";

        Assert.Equal(expected, JsonRecords.Serialize(record));
    }

    [Fact]
    public void ARecordOfRecordsWritesOnlyItsVersion()
    {
        // Both members of Outfit are records themselves and are left out, so just the inherited
        // dataVersion remains.
        Assert.Equal("{\"dataVersion\":0}", JsonRecords.Serialize(new Outfit()));
    }

    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f / 3f, "0.33333334")]
    [InlineData(-2.5e-8f, "-2.5E-08")]
    [InlineData(16777216f, "16777216")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    public void FloatsUseShortestRoundTripDigits(float speed, string expectedText)
    {
        var json = JsonRecords.Serialize(new Progress { speed = speed });

        // The trailing comma is part of the match, so extra digits after the expected ones would
        // fail the test.
        Assert.Contains("\"speed\":" + expectedText + ",", json);
        Assert.Equal(speed, JsonRecords.Deserialize<Progress>(json).speed);
    }

    [Fact]
    public void ReadingFillsDefaultsIgnoresUnknownMembersAndAcceptsAnyOrder()
    {
        const string json = "{\"soundOn\":false,\"futureMember\":{\"a\":[1,2]},\"Money\":7,\"item\":{\"price\":99},"
            + "\"dataVersion\":2,\"unlocked\":[true,false,true]}";

        var record = JsonRecords.Deserialize<Progress>(json);

        Assert.Equal(2, record.dataVersion);
        Assert.Equal(7, record.Money);
        Assert.False(record.soundOn);
        // The array takes its length from the file: three elements replace the default thousand.
        Assert.Equal([true, false, true], record.unlocked);
        Assert.Equal("Huck", record.teamName);
        Assert.Equal(2, record.Level);
        Assert.Equal(0.1f, record.speed);
        // The file says 99, but nested records are not read, so the price keeps its initializer
        // value of 5.
        Assert.Equal(5, record.item.price);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{\"Money\":10")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"Money\":\"lots\"}")]
    [InlineData("{\"Money\":1.5}")]
    [InlineData("{\"soundOn\":1}")]
    [InlineData("{\"teamName\":null}")]
    [InlineData("{\"unlocked\":null}")]
    [InlineData("{\"unlocked\":[true,\"no\"]}")]
    [InlineData("{\"Money\":1,}")]
    public void UnreadableTextThrowsJsonException(string json)
    {
        // Cut-off text, wrong types, nulls and a trailing comma all end in the same exception
        // type, so a caller has one thing to catch.
        Assert.Throws<JsonException>(() => JsonRecords.Deserialize<Progress>(json));
    }

    [Theory]
    [InlineData("Ünïcödé 日本語 🙂 \"quote\" back\\slash")]
    [InlineData("tab\tnew\nline\u0001 </b> & 'x'")]
    [InlineData("")]
    public void StringsRoundTripExactly(string name)
    {
        var json = JsonRecords.Serialize(new Progress { teamName = name });

        Assert.Equal(name, JsonRecords.Deserialize<Progress>(json).teamName);
    }

    [Fact]
    public void LettersStayReadableInTheFile()
    {
        var json = JsonRecords.Serialize(new Progress { teamName = "Ünïcödé 日本語" });

        Assert.Contains("\"teamName\":\"Ünïcödé 日本語\"", json);
    }
}
