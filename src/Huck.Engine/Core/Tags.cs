/*
 * Holds the tag SceneObject's constructor uses when given none.
 */
namespace Huck.Engine.Core;

public static class Tags
{
    public const string Untagged = "Untagged";
}
