namespace Huck.Desktop.Hosting;

/// <summary>How the program was asked to run.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int DefaultScreenshotFrames = 30;

    public string? DataDirectory { get; init; }

    /// <summary>A developer's cheats file; without it cheats.json in the data folder is used if present.</summary>
    public string? CheatsFile { get; init; }

    public int? Seed { get; init; }

    public int WindowWidth { get; init; } = DefaultWidth;

    public int WindowHeight { get; init; } = DefaultHeight;

    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before stopping; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    public bool Headless { get; init; }

    /// <summary>Points the bot plays before the program exits; null lets the player play.</summary>
    public int? AutoplayPoints { get; init; }

    /// <summary>An aiming sensitivity to store in the preferences before the game starts; null keeps the stored one.</summary>
    public float? AimSensitivity { get; init; }

    /// <summary>How well the bot aims, 0 to 1; null is its best.</summary>
    public float? BotSkill { get; init; }
}
