namespace Huck.Engine.Storage;

/// <summary>A whole file's text, or what kept it from being read, in words fit for the player's log.</summary>
public readonly record struct FileText(FileReadOutcome Outcome, string Text, string Problem)
{
    public static readonly FileText Missing = new(FileReadOutcome.Missing, "", "there is no such file");

    public static FileText Of(string text) => new(FileReadOutcome.Read, text, "");

    public static FileText Unreadable(string problem) => new(FileReadOutcome.Unreadable, "", problem);

    public static FileText NotAFile(string problem) => new(FileReadOutcome.NotAFile, "", problem);
}
