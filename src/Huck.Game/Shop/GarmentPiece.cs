using Huck.Engine.Core;

namespace Huck.Game.Shop;

/// <summary>
/// A garment that hangs on several joints of a figure (two boots, a shirt with its sleeves): it sits on the
/// garment's main object, which <see cref="ClothingInGame"/> holds, and names the parts on the other joints,
/// which are put on and taken off with it.
/// </summary>
public sealed class GarmentPiece : Component
{
    public List<SceneObject> otherParts = new();
}
