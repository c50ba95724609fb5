namespace Huck.Game.Core;

/// <summary>Where the game gets its facade: the one of this run, made on first use.</summary>
public static class CREATOR
{
    public static Vantor GetVantor(VantorContext context) => VantorImp.GetInstance(context);
}
