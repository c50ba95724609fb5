/*
 * Stages of a progression event, logged by member name, so renaming one changes the log.
 */
namespace Huck.Game.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
