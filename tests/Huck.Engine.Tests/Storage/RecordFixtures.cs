namespace Huck.Engine.Tests.Storage;

/// <summary>A small hierarchy shaped like the game's records.</summary>
public static class RecordFixtures
{
    public class Base
    {
        public int dataVersion;
    }

    public class Item : Base
    {
        public int price = 5;
    }

    /// <summary>camelCase and PascalCase fields, an auto-property among them, nested records, a 1000-bool array.</summary>
    public class Progress : Base
    {
        public string teamName = "Huck";
        public int Money = 100;

        public int Level { get; set; } = 2;

        public Item item = new();
        public float speed = 0.1f;
        public bool soundOn = true;
        public List<Item> items = new() { new Item() };
        public bool[] unlocked = new bool[1000];
        public List<int> scores = new() { 1, -2 };
    }

    /// <summary>Holds nothing but other records, like the outfit state.</summary>
    public class Outfit : Base
    {
        public Item hat = new();
        public Item shirt = new();
    }
}
