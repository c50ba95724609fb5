namespace Huck.Game.SceneSetup;

/// <summary>
/// Contact sizes of the athletes. Defenders and the keeper reach up with their arms, so their capsules are
/// taller than the figure: a throw flying at head height over a defender is blocked.
/// </summary>
public static class CharacterSizes
{
    public static readonly CapsuleSize Teammate = new(0.4f, 2.0f);
    public static readonly CapsuleSize Defender = new(0.5f, 3.0f);
    public static readonly CapsuleSize GoalKeeper = new(0.6f, 3.6f);
    public const float DefenderPerfectRadius = 2.5f;
    public const float GoalKeeperPerfectRadius = 3.0f;
}
