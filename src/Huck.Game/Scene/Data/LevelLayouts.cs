using System.Numerics;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The five easy and five ordinary fields. Team-mates stand 12 units apart down the field with their own
/// sideways pattern per field. On easy fields one defender stands just off each throw's line, so a straight
/// throw passes but close; later zones' defenders shuffle sideways. On ordinary fields a defender stands on
/// the line itself, so every throw must be bent around it, a second one stands off the line or waits to run
/// at the holder, and striped poles beside some lines punish a throw bent the wrong way.
/// </summary>
public static class LevelLayouts
{
    public const int Zones = 10;
    public const float ZoneSpacing = 12f;
    public const float RunnerDistanceFromHolder = 13f;

    private static readonly float[][] EasyX =
    {
        new[] { 0f, -3, 3, -4, 3, -3, 4, -3, 2, 0 },
        new[] { 0f, 3, -3, 4, -3, 3, -4, 3, -2, 0 },
        new[] { 0f, -4, 2, -5, 3, -4, 4, -2, 3, 0 },
        new[] { 0f, 4, -2, 5, -3, 4, -4, 2, -3, 0 },
        new[] { 0f, -2, 4, -4, 2, -5, 3, -3, 4, 0 },
    };

    private static readonly float[][] OrdinaryX =
    {
        new[] { 0f, -5, 4, -6, 5, -4, 6, -5, 3, 0 },
        new[] { 0f, 5, -4, 6, -5, 4, -6, 5, -3, 0 },
        new[] { 0f, -6, 6, -4, 4, -6, 5, -5, 2, 0 },
        new[] { 0f, 6, -6, 4, -4, 6, -5, 5, -2, 0 },
        new[] { 0f, -4, 5, -7, 6, -5, 7, -6, 4, 0 },
    };

    /// <summary>Zones of each ordinary field that get a pole beside their throw.</summary>
    private static readonly int[][] PillarZones =
    {
        new[] { 2, 5 },
        new[] { 3, 6 },
        new[] { 4 },
        new[] { 2, 7 },
        new[] { 3, 5 },
    };

    /// <summary>Ordinary fields whose zone-6 team-mate runs on with the disc.</summary>
    private static readonly bool[] OrdinaryRunner = { false, true, false, true, false };

    public static IReadOnlyList<LevelLayout> Easy()
    {
        var layouts = new List<LevelLayout>();
        for (var e = 0; e < EasyX.Length; e++)
        {
            var mates = Teammates(EasyX[e]);
            var defenders = new List<IReadOnlyList<DefenderPlacement>>();
            for (var i = 0; i < Zones; i++)
            {
                defenders.Add(i < Zones - 1 ? new[] { EasyDefender(mates, e, i) } : Array.Empty<DefenderPlacement>());
            }

            layouts.Add(new LevelLayout($"Easy{e + 1}", mates, defenders, Array.Empty<Vector3>(), Array.Empty<int>()));
        }

        return layouts;
    }

    public static IReadOnlyList<LevelLayout> Ordinary()
    {
        var layouts = new List<LevelLayout>();
        for (var o = 0; o < OrdinaryX.Length; o++)
        {
            var mates = Teammates(OrdinaryX[o]);
            var defenders = new List<IReadOnlyList<DefenderPlacement>>();
            for (var i = 0; i < Zones; i++)
            {
                defenders.Add(i < Zones - 1 ? OrdinaryDefenders(mates, o, i) : Array.Empty<DefenderPlacement>());
            }

            var pillars = new List<Vector3>();
            foreach (var zone in PillarZones[o])
            {
                pillars.Add(Pillar(mates, zone, defenders[zone]));
            }

            layouts.Add(new LevelLayout($"Ordinary{o + 1}", mates, defenders, pillars, OrdinaryRunner[o] ? new[] { 6 } : Array.Empty<int>()));
        }

        return layouts;
    }

    /// <summary>The sideways unit to the right of a throw from a to b, on the ground.</summary>
    public static Vector3 RightOf(Vector3 a, Vector3 b)
    {
        var forward = Vector3.Normalize(new Vector3(b.X - a.X, 0f, b.Z - a.Z));
        return new Vector3(forward.Z, 0f, -forward.X);
    }

    /// <summary>Distance on the ground from a point to the segment between a and b.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var p = new Vector2(point.X, point.Z);
        var s = new Vector2(a.X, a.Z);
        var e = new Vector2(b.X, b.Z);
        var segment = e - s;
        var t = Math.Clamp(Vector2.Dot(p - s, segment) / segment.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, s + segment * t);
    }

    private static Vector3[] Teammates(float[] xs)
    {
        var mates = new Vector3[xs.Length];
        for (var i = 0; i < xs.Length; i++)
        {
            mates[i] = new Vector3(xs[i], 0f, i * ZoneSpacing);
        }

        return mates;
    }

    private static Vector3 OnLine(Vector3[] mates, int zone, float along, float sideways)
    {
        var a = mates[zone];
        var b = mates[zone + 1];
        return Vector3.Lerp(a, b, along) + RightOf(a, b) * sideways;
    }

    private static DefenderPlacement EasyDefender(Vector3[] mates, int template, int zone)
    {
        var variant = (zone + template) % 3;
        var side = (zone + template) % 2 == 0 ? 1f : -1f;
        var position = OnLine(mates, zone, 0.42f + 0.08f * variant, side * (1.5f + 0.5f * variant));
        var role = zone < 5 ? DefenderRole.Standing : zone % 2 == 1 ? DefenderRole.SideStepRight : DefenderRole.SideStepLeft;
        return new DefenderPlacement(position, role);
    }

    private static DefenderPlacement[] OrdinaryDefenders(Vector3[] mates, int template, int zone)
    {
        var along = 0.45f + 0.05f * ((zone + template) % 3);
        var side = (zone + template) % 2 == 0 ? 1f : -1f;
        var onLine = new DefenderPlacement(OnLine(mates, zone, along, 0f), side > 0 ? DefenderRole.SideStepRight : DefenderRole.SideStepLeft);
        DefenderPlacement second = zone < 3
            ? new(OnLine(mates, zone, 0.7f, -side * 2f), DefenderRole.Standing)
            : new(RunnerStart(mates[zone], OnLine(mates, zone, 0.95f, side * 5f)), DefenderRole.Runner);
        return new[] { onLine, second };
    }

    /// <summary>
    /// A runner waits out towards the receiver's side, a fixed way from the holder, so it reaches them (at the
    /// scene's run speed, diving from a few units away) in about two seconds: time for a quick throw, not a slow one.
    /// </summary>
    private static Vector3 RunnerStart(Vector3 holder, Vector3 towards) =>
        holder + Vector3.Normalize(towards - holder) * RunnerDistanceFromHolder;

    /// <summary>
    /// A pole 2.5 units beside the throw's line, on the side away from the standing second defender where
    /// there is one, and on whichever side keeps it clear of the longer fever throws from that zone.
    /// </summary>
    private static Vector3 Pillar(Vector3[] mates, int zone, IReadOnlyList<DefenderPlacement> defenders)
    {
        var preferred = defenders.Count > 1 && defenders[1].Role == DefenderRole.Standing
            ? -Math.Sign(Vector3.Dot(defenders[1].Position - mates[zone], RightOf(mates[zone], mates[zone + 1])))
            : 1f;
        foreach (var side in new[] { preferred, -preferred })
        {
            var candidate = OnLine(mates, zone, 0.6f, side * 2.5f);
            if (ClearOfFeverLines(mates, zone, candidate))
            {
                return candidate;
            }
        }

        throw new InvalidOperationException($"No place for a pole beside the throw of zone {zone}.");
    }

    private static bool ClearOfFeverLines(Vector3[] mates, int zone, Vector3 point)
    {
        for (var ahead = 2; ahead <= 3 && zone + ahead < mates.Length; ahead++)
        {
            if (DistanceToSegment(point, mates[zone], mates[zone + ahead]) < 2f)
            {
                return false;
            }
        }

        return true;
    }
}
