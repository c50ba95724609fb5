using System.Text;
using Huck.Engine.Diagnostics;

namespace Huck.Game.Core;

/// <summary>
/// Brings the values of one record file into what the game can use, with one log line for every value it
/// changes, and remembers whether it changed any. The file's layout never changes, only its values.
/// </summary>
internal sealed class RecordRepair
{
    private readonly Log log;
    private readonly string file;

    public RecordRepair(Log log, string file)
    {
        this.log = log;
        this.file = file;
    }

    public bool Changed { get; private set; }

    public T Checked<T>(string member, T value, T valid)
    {
        if (!EqualityComparer<T>.Default.Equals(value, valid))
        {
            Report($"holds {member} {value}, which the game cannot use; loaded as {valid}");
        }

        return valid;
    }

    public int AtLeast(string member, int value, int least) => Checked(member, value, Math.Max(least, value));

    /// <summary>
    /// A team name as the name field could have made it: no control characters, at most <paramref name="limit"/>
    /// characters, cut between whole characters. The log gives the stored name's length, never the name itself,
    /// which may be millions of characters long.
    /// </summary>
    public string Name(string member, string value, int limit)
    {
        var fitted = new StringBuilder(limit);
        foreach (var rune in value.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
            {
                continue;
            }

            if (fitted.Length + rune.Utf16SequenceLength > limit)
            {
                break;
            }

            fitted.Append(rune.ToString());
        }

        var name = fitted.ToString();
        if (name != value)
        {
            Report($"holds a {member} of {value.Length} characters that the name field could not have made "
                + $"(at most {limit}, no control characters); loaded as '{name}'");
        }

        return name;
    }

    /// <summary>A list from the file sized to <paramref name="size"/>: a short one is padded with false, a long one cut (and reported).</summary>
    public bool[] Sized(string member, bool[] list, int size)
    {
        if (list.Length == size)
        {
            return list;
        }

        if (list.Length > size)
        {
            Report($"holds {member} with {list.Length} entries; kept the first {size}, as many as there can be");
        }

        var sized = new bool[size];
        Array.Copy(list, sized, Math.Min(list.Length, size));
        return sized;
    }

    public void Report(string what)
    {
        Changed = true;
        log.Warning($"Records: '{file}' {what}.");
    }
}
