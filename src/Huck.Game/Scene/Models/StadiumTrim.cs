using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using L = Huck.Game.SceneSetup.StadiumLayout;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The parts of the stadium that exist to carry a colour theme beside the grass and the stands: the boards
/// round the field with a cap along their top, a track at their foot and a bench along the back of every
/// row, the rows alternating between two bench colours.
/// </summary>
public sealed class StadiumTrim
{
    public StadiumTrim(StadiumTheme theme)
    {
        Fence = new Material("Fence", theme.Fence);
        BoardCaps = new Material("BoardCaps", theme.Platforms);
        Track = new Material("Track", theme.Ground2);
        SeatsA = new Material("SeatsA", theme.Seats1);
        SeatsB = new Material("SeatsB", theme.Seats2);
    }

    public Material Fence { get; }

    public Material BoardCaps { get; }

    public Material Track { get; }

    public Material SeatsA { get; }

    public Material SeatsB { get; }

    /// <summary>The boards, their cap, the track and the benches of the stand on this side (-1 or +1 in x).</summary>
    public void BuildSide(Scene scene, Transform stand, float side)
    {
        var length = L.StandEnd - L.StandStart;
        var middle = (L.StandStart + L.StandEnd) / 2f;
        var boardsX = side * (L.StandInnerX - L.WallThickness / 2f);
        AddBoards(scene, stand, "Boards", new Vector3(boardsX, 0f, middle), new Vector3(L.WallThickness, L.StandBase, length));

        var trackInner = L.TrackInnerX;
        var trackOuter = L.StandInnerX - L.WallThickness;
        var trackLength = L.EndBoardsZ - L.TrackStartZ;
        var trackCentre = new Vector3(side * (trackInner + trackOuter) / 2f, L.TrackTop - L.TrackThickness / 2f, L.TrackStartZ + trackLength / 2f);
        Stadium.AddBox(scene, stand, "Track", trackCentre, new Vector3(trackOuter - trackInner, L.TrackThickness, trackLength), Track);

        for (var row = 0; row < L.StandRows; row++)
        {
            var x = side * (L.StandInnerX + (row + 1) * L.RowDepth - L.SeatDepth / 2f);
            var y = L.StandBase + row * L.RowRise + L.SeatHeight / 2f;
            Stadium.AddBox(scene, stand, "Bench", new Vector3(x, y, middle), new Vector3(L.SeatDepth, L.SeatHeight, length), row % 2 == 0 ? SeatsA : SeatsB);
        }
    }

    /// <summary>The boards closing the far end behind the goal, with their cap and the track at their foot.</summary>
    public void BuildEnd(Scene scene, Transform field)
    {
        var width = 2f * (L.StandInnerX + L.StandRows * L.RowDepth + L.WallThickness);
        AddBoards(scene, field, "EndBoards", new Vector3(0f, 0f, L.EndBoardsZ), new Vector3(width, L.EndBoardsHeight, L.WallThickness));

        var trackEnd = L.EndBoardsZ - L.WallThickness / 2f;
        var trackCentre = new Vector3(0f, L.TrackTop - L.TrackThickness / 2f, (L.EndTrackStartZ + trackEnd) / 2f);
        var trackWidth = 2f * (L.StandInnerX - L.WallThickness);
        Stadium.AddBox(scene, field, "EndTrack", trackCentre, new Vector3(trackWidth, L.TrackThickness, trackEnd - L.EndTrackStartZ), Track);
    }

    /// <summary>A wall standing on the ground at <paramref name="foot"/>, with a slightly wider cap along its top.</summary>
    private void AddBoards(Scene scene, Transform parent, string name, Vector3 foot, Vector3 size)
    {
        Stadium.AddBox(scene, parent, name, foot + new Vector3(0f, size.Y / 2f, 0f), size, Fence);
        var across = size.X < size.Z ? Vector3.UnitX : Vector3.UnitZ;
        var capSize = new Vector3(size.X, L.BoardCapHeight, size.Z) + across * (2f * L.BoardCapOverhang);
        Stadium.AddBox(scene, parent, name + "Cap", foot + new Vector3(0f, size.Y + L.BoardCapHeight / 2f, 0f), capSize, BoardCaps);
    }
}
