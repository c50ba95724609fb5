/*
 * Separates a live sequence from its two endings, either satisfying Wait.For.
 */
namespace Huck.Engine.Timing;

public enum SequenceState
{
    Running,
    Finished,
    Stopped,
}
