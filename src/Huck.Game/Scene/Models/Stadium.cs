/*
 * Build makes the materials of the first theme, then the sky, field, goal, both stands and the
 * trim, and returns the pieces and materials the game needs later. Each material is created once
 * per build and shared by the renderers that use it, so repainting one through StadiumParts
 * changes all its boxes or fans. What is seen and what is solid are kept apart: AddBox only draws,
 * while the ground, posts and net walls get colliders of their own. One random source runs through
 * both stands, so the order in which they are built decides the crowd.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Randomness;
using Huck.Engine.Rendering;
using Huck.Game.Field;
using L = Huck.Game.SceneSetup.StadiumLayout;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Builds the stadium in a scene: the striped field and its ground, the goal with its net, the two stands
/// with their crowd and trim, and the sky, in the first colour theme. Only scene objects and the fans; the
/// game's other components are added by their owners.
/// </summary>
public static class Stadium
{
    /// <summary>
    /// Handed to each fan as its list of bodies; its count also sets the range of the look drawn
    /// for a seat.
    /// </summary>
    private static readonly IReadOnlyList<Mesh> FanMeshes = FanBodies.Near;

    private static readonly Mesh PostMesh = Mesh.CreateCylinder(16);

    public static StadiumParts Build(Scene scene)
    {
        var theme = StadiumThemes.All[0];
        // Halved because one band stands for a plain stripe and a shaded one. A field 9.5 stripes
        // long gives 4.75, rounded up to 5 bands.
        var mowingBands = (int)MathF.Ceiling((L.FieldEnd - L.FieldStart) / L.StripeLength / 2f);
        var grass = new Material("Grass", theme.Field) { MainTexture = ProceduralTexture.Stripes(Color.White, L.MowingShade, mowingBands) };
        var surround = new Material("Surround", theme.Ground);
        var lines = new Material("Lines", theme.Stripes);
        var frame = new Material("GoalFrame", L.GoalFrame);
        var net = new Material("Net", L.Net, BlendMode.Transparent);
        var stand = new Material("Stand", theme.Stairs);
        var standWall = new Material("StandWall", theme.Stage);
        var trim = new StadiumTrim(theme);
        // This same array goes to the fans and, behind a read-only wrapper, into the result, so
        // both refer to the same material instances.
        var crowd = L.CrowdColours.Select((colour, i) => new Material($"Crowd{i}", colour)).ToArray();
        var sky = Sky.CreateMaterial("Sky", theme.SkyTop, theme.SkyHorizon, theme.SkyBottom);

        var skyBox = scene.CreateObject("Sky").AddComponent(new Sky(sky) { ShowsBelowHorizon = L.SkyShowsBelowHorizon, StarCount = L.SkyStars });
        var field = BuildField(scene, grass, surround, lines);
        var goal = BuildGoal(scene, frame, net);
        // The left stand draws from this source first and the right stand carries on from where it
        // stopped. Swapping the two calls, or adding a draw in between, would change who sits
        // where.
        var random = new RandomSource(L.CrowdSeed);
        var left = BuildStand(scene, "LeftStand", -1f, stand, standWall, crowd, random);
        var right = BuildStand(scene, "RightStand", 1f, stand, standWall, crowd, random);
        // The trim hangs under the stand or the field it belongs to, so those roots must be built
        // first, and hiding a stand hides its boards, track and benches too.
        trim.BuildSide(scene, left.Transform, -1f);
        trim.BuildSide(scene, right.Transform, 1f);
        trim.BuildEnd(scene, field.Transform);
        return new StadiumParts
        {
            Goal = goal,
            Field = field,
            LeftStand = left,
            RightStand = right,
            Grass = grass,
            Surround = surround,
            Track = trim.Track,
            Lines = lines,
            GoalFrame = frame,
            Net = net,
            Stand = stand,
            StandWall = standWall,
            Fence = trim.Fence,
            BoardCaps = trim.BoardCaps,
            SeatsA = trim.SeatsA,
            SeatsB = trim.SeatsB,
            Crowd = Array.AsReadOnly(crowd),
            Sky = skyBox,
        };
    }

    private static SceneObject BuildField(Scene scene, Material grass, Material surround, Material lines)
    {
        // The root is left at the origin, so the local positions given to its children are also
        // scene positions.
        var field = scene.CreateObject("Field");
        var t = field.Transform;
        var ground = scene.CreateObject("Ground", t);
        ground.Layer = Layers.Ground;
        // Sunk by half its height so that the collider's top face lies at y = 0, level with the
        // top of the grass box below.
        ground.Transform.Position = new Vector3(0f, -L.GroundSize.Y / 2f, L.GroundCentreZ);
        ground.AddComponent(new BoxCollider { Size = L.GroundSize });

        AddBox(scene, t, "Surround", new Vector3(0f, L.SurroundTop - L.SurroundSize.Y / 2f, L.SurroundCentreZ), L.SurroundSize, surround);

        var length = L.FieldEnd - L.FieldStart;
        var width = 2f * L.FieldHalfWidth;
        var middle = (L.FieldStart + L.FieldEnd) / 2f;

        // The box's top face runs its texture along z, so the mown bands lie across the field.
        AddBox(scene, t, "Grass", new Vector3(0f, -L.StripeThickness / 2f, middle), new Vector3(width, L.StripeThickness, length), grass);

        // Half the height puts the underside of the lines at y = 0 and their top just above the
        // grass; with both tops at the same height the two surfaces would flicker against each
        // other.
        var lineY = L.LineHeight / 2f;
        // Lines are centred on the field's edges, so each runs half a line width past both ends to
        // fill the corners. With a length of 100 and a line width of 0.4, the side line is 100.4
        // long.
        var sideLine = new Vector3(L.LineWidth, L.LineHeight, length + L.LineWidth);
        var crossLine = new Vector3(width + L.LineWidth, L.LineHeight, L.LineWidth);
        AddBox(scene, t, "SideLineLeft", new Vector3(-L.FieldHalfWidth, lineY, middle), sideLine, lines);
        AddBox(scene, t, "SideLineRight", new Vector3(L.FieldHalfWidth, lineY, middle), sideLine, lines);
        AddBox(scene, t, "BackLine", new Vector3(0f, lineY, L.FieldStart), crossLine, lines);
        AddBox(scene, t, "GoalLine", new Vector3(0f, lineY, L.GoalZ), crossLine, lines);
        AddBox(scene, t, "EndLine", new Vector3(0f, lineY, L.FieldEnd), crossLine, lines);
        return field;
    }

    private static SceneObject BuildGoal(Scene scene, Material frame, Material net)
    {
        var goal = scene.CreateObject("Goal");
        // From here on positions are local to the goal: z = 0 is the open mouth and z = d the back
        // of the net.
        goal.Transform.Position = new Vector3(0f, 0f, L.GoalZ);
        var g = goal.Transform;
        var w = L.GoalHalfWidth;
        var h = L.GoalHeight;
        var d = L.GoalDepth;
        var p = L.PostThickness;
        AddPost(scene, g, "PostLeft", new Vector3(-w, h / 2f, 0f), h, Quaternion.Identity, frame);
        AddPost(scene, g, "PostRight", new Vector3(w, h / 2f, 0f), h, Quaternion.Identity, frame);
        // The quarter turn about z lays the bar's local y along x. The posts are centred on -w and
        // w, so the extra p carries the bar out to their outer faces.
        AddPost(scene, g, "Crossbar", new Vector3(0f, h, 0f), 2f * w + p, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f), frame);

        // Each wall stands outside the goal volume, its inner face on the net, so the volume stays a clean box.
        var t = L.NetWallThickness;
        // The back wall is wider than the goal by t on each side and higher by t, closing the
        // corners behind the side walls and roof. With w = 5 and t = 1 it is 12 wide, from -6 to
        // 6. These walls have colliders but no renderer.
        AddNetWall(scene, g, "NetBack", new Vector3(0f, (h + t) / 2f, d + t / 2f), new Vector3(2f * (w + t), h + t, t));
        AddNetWall(scene, g, "NetLeft", new Vector3(-w - t / 2f, (h + t) / 2f, d / 2f), new Vector3(t, h + t, d));
        AddNetWall(scene, g, "NetRight", new Vector3(w + t / 2f, (h + t) / 2f, d / 2f), new Vector3(t, h + t, d));
        AddNetWall(scene, g, "NetRoof", new Vector3(0f, h + t / 2f, d / 2f), new Vector3(2f * (w + t), t, d));

        // The visible net is drawn only; the walls above do the stopping. Its four panels are the
        // back, the two sides and the roof, lying on the inner faces of those walls, so a change
        // to the goal's size must reach both sets.
        var netting = scene.CreateObject("Netting", g);
        var n = netting.Transform;
        AddNetPanel(scene, n, net, new Vector3(-w, 0f, d), new Vector3(2f * w, 0f, 0f), new Vector3(0f, h, 0f));
        AddNetPanel(scene, n, net, new Vector3(-w, 0f, 0f), new Vector3(0f, 0f, d), new Vector3(0f, h, 0f));
        AddNetPanel(scene, n, net, new Vector3(w, 0f, 0f), new Vector3(0f, 0f, d), new Vector3(0f, h, 0f));
        AddNetPanel(scene, n, net, new Vector3(-w, h, 0f), new Vector3(2f * w, 0f, 0f), new Vector3(0f, 0f, d));
        return goal;
    }

    /// <summary>A round bar drawn along its local y, with a square collider of the same thickness.</summary>
    private static void AddPost(Scene scene, Transform goal, string name, Vector3 position, float length, Quaternion rotation, Material material)
    {
        var post = scene.CreateObject(name, goal);
        post.Layer = Layers.Goal;
        post.Transform.SetLocalPositionAndRotation(position, rotation);
        post.AddComponent(new BoxCollider { Size = new Vector3(L.PostThickness, length, L.PostThickness) });
        // The drawn bar is a child so that its scale does not also stretch the collider, which
        // already has its full size. The length is halved to suit a cylinder mesh two units tall.
        var model = scene.CreateObject("Model", post.Transform);
        model.Transform.LocalScale = new Vector3(L.PostThickness, length / 2f, L.PostThickness);
        model.AddComponent(new MeshRenderer(PostMesh, material));
    }

    private static void AddNetWall(Scene scene, Transform goal, string name, Vector3 centre, Vector3 size)
    {
        var wall = scene.CreateObject(name, goal);
        wall.Layer = Layers.Goal;
        wall.Transform.LocalPosition = centre;
        wall.AddComponent(new BoxCollider { Size = size });
    }

    /// <summary>A grid of thin strands over the rectangle corner + a*u + b*v, strands along both edges included.</summary>
    private static void AddNetPanel(Scene scene, Transform parent, Material material, Vector3 corner, Vector3 u, Vector3 v)
    {
        AddStrands(scene, parent, material, corner, u, v);
        AddStrands(scene, parent, material, corner, v, u);
    }

    /// <summary>Strands running along <paramref name="along"/>, spaced one mesh apart across <paramref name="across"/>.</summary>
    private static void AddStrands(Scene scene, Transform parent, Material material, Vector3 corner, Vector3 across, Vector3 along)
    {
        // The count is of gaps, so one more strand than that is drawn. An edge of 7.2 with a mesh
        // of 0.5 gives 14.4, rounded to 14 gaps of about 0.514 and 15 strands. The minimum of 1
        // keeps a very short edge from dividing by zero below.
        var count = Math.Max(1, (int)MathF.Round(across.Length() / L.NetMesh));
        // Works only for a direction along one axis: (0, 2, 0) becomes a box 2 plus a strand high
        // and one strand thick, whereas a slanted direction would become a broad slab. Abs keeps
        // the scale positive when the direction is negative.
        var size = Vector3.Abs(along) + new Vector3(L.NetStrand);
        for (var i = 0; i <= count; i++)
        {
            var centre = corner + across * ((float)i / count) + along / 2f;
            AddBox(scene, parent, "Strand", centre, size, material);
        }
    }

    private static SceneObject BuildStand(Scene scene, string name, float side, Material tier, Material wall, Material[] crowd, RandomSource random)
    {
        var stand = scene.CreateObject(name);
        stand.Layer = Layers.Crowd;
        var s = stand.Transform;
        var length = L.StandEnd - L.StandStart;
        var middle = (L.StandStart + L.StandEnd) / 2f;
        var spacing = length / L.SeatsPerRow;
        for (var row = 0; row < L.StandRows; row++)
        {
            // The middle of the row's depth, mirrored by side: with an inner edge at 20 and a
            // depth of 2, row 0 is centred at 21 on the right and -21 on the left.
            var x = side * (L.StandInnerX + (row + 0.5f) * L.RowDepth);
            // Each tier is a solid block from the ground up to this height, which is also where
            // the fans of the row are placed.
            var top = L.StandBase + row * L.RowRise;
            AddBox(scene, s, "Tier", new Vector3(x, top / 2f, middle), new Vector3(L.RowDepth, top, length), tier);
            for (var seat = 0; seat < L.SeatsPerRow; seat++)
            {
                // One number covers each pairing of body and colour: 3 bodies and 4 colours give a
                // range of 12. Look and jitter are drawn before the empty-seat test, so an empty
                // seat uses up the same draws as a taken one and a new EmptySeatChance does not
                // reshuffle the other fans.
                var look = random.Range(0, FanMeshes.Count * crowd.Length);
                var jitter = random.Range(-L.SeatJitter, L.SeatJitter);
                if (random.Value() < L.EmptySeatChance)
                {
                    continue;
                }

                var fan = scene.CreateObject("Fan", s);
                fan.Layer = Layers.Crowd;
                fan.Transform.LocalPosition = new Vector3(x, top, L.StandStart + (seat + 0.5f) * spacing + jitter);
                // The first body and colour only get the renderer started; Wear is called with the
                // chosen look once the fan has its lists and this renderer.
                var body = fan.AddComponent(new MeshRenderer(FanMeshes[0], crowd[0]));
                fan.AddComponent(new Fan { capsules = FanMeshes, crowdMaterials = crowd, humanBody = body }).Wear(look);
            }
        }

        // Measured from the ground: the height of the last row plus the wall's own rise above it.
        // A base of 1, 5 rows rising 0.5 and a wall of 2 give 1 + 2 + 2 = 5.
        var back = L.StandBase + (L.StandRows - 1) * L.RowRise + L.StandBackWallHeight;
        // Half the thickness is added so that the wall's inner face touches the outer edge of the
        // last row.
        var backX = side * (L.StandInnerX + L.StandRows * L.RowDepth + L.WallThickness / 2f);
        AddBox(scene, s, "BackWall", new Vector3(backX, back / 2f, middle), new Vector3(L.WallThickness, back, length), wall);
        return stand;
    }

    /// <summary>
    /// The position is the box's centre in the parent's space and the size is applied as scale, so
    /// the parent should be unscaled. StadiumTrim builds its parts through this too.
    /// </summary>
    internal static void AddBox(Scene scene, Transform parent, string name, Vector3 position, Vector3 size, Material material)
    {
        var box = scene.CreateObject(name, parent);
        box.Transform.LocalPosition = position;
        box.Transform.LocalScale = size;
        box.AddComponent(new MeshRenderer(Mesh.Box, material));
    }
}
