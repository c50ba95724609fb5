namespace Huck.Game.Ads;

/// <summary>What a rewarded video pays for.</summary>
public enum RewardFor
{
    Revive = 0,
    Money = 1,
    SectionProgress = 2,
    MoneyMult = 3,
    Keys = 4,
}
