using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>Sits on the announcement's animated panel, where the end of the full animation can call it to take the panel away.</summary>
public sealed class MatchAnnouncementHelper : Component
{
    public MatchAnnouncementUI? matchAnnouncementUI;

    public void DeactivateMatchAnnouncement() => matchAnnouncementUI?.ActivateTabMainAnim(false);
}
