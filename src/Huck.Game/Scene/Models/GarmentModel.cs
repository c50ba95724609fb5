using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Dresses a stick figure in its five garments, all hidden until an outfit record puts them on: shorts on the
/// hips and thighs, a shirt on the chest and upper arms, boots on the feet, a cap on the head and gloves on the
/// hands. Each part hangs on the joint it covers, so it follows every clip. The parts are chunky on purpose:
/// a figure is some 60 pixels tall in a portrait window, and a garment only a little wider than the limb under
/// it would read as a colour change of the limb, not as something worn. They reuse the figure's own meshes
/// (and a box and a cylinder), so they go out in the same instanced calls as the bodies. The parts that stand
/// out most from the figure (chest, seat, crown, boots, gloves) carry its dark rim: a rim costs as much to
/// draw as its part, and on a sleeve or a shorts leg, a little wider than the limb's own rim, it adds nothing
/// one can see at this size.
/// </summary>
public static class GarmentModel
{
    // Sizes are in the figure's units (about 2 tall); each joint's frame is the one StickFigureRig builds:
    // the spine and head grow up +y from their joint, limbs hang down -y, and the figure faces +z.
    private static readonly Vector3 ShirtBody = new(0.42f, 0.31f, 0.30f);
    private const float ShirtBodyHeight = 0.29f;
    private static readonly Vector3 ShirtBand = new(0.44f, 0.025f, 0.32f);
    private const float ShirtBandHeight = 0.36f;
    private static readonly Vector3 Sleeve = new(0.22f, 0.12f, 0.22f);
    private const float SleeveDrop = 0.07f;

    private static readonly Vector3 ShortsSeat = new(0.36f, 0.14f, 0.28f);
    private const float ShortsSeatHeight = -0.03f;
    private static readonly Vector3 ShortsLeg = new(0.21f, 0.15f, 0.21f);
    private const float ShortsLegDrop = 0.13f;
    private static readonly Vector3 ShortsHem = new(0.23f, 0.025f, 0.23f);
    private const float ShortsHemDrop = 0.25f;

    // A boot lies along the foot: the capsule's long axis turned from the shin (y) to forward (z).
    private static readonly Vector3 Boot = new(0.19f, 0.17f, 0.15f);
    private static readonly Vector3 BootAt = new(0f, 0.06f, 0.07f);
    private static readonly Vector3 Sole = new(0.2f, 0.035f, 0.36f);
    private static readonly Vector3 SoleAt = new(0f, -0.005f, 0.07f);
    private static readonly Quaternion AlongTheFoot = Rotations.Euler(90f, 0f, 0f);

    private static readonly Vector3 CapCrown = new(0.39f, 0.23f, 0.39f);
    private const float CapCrownHeight = 0.27f;
    private static readonly Vector3 CapPeak = new(0.3f, 0.02f, 0.22f);
    private static readonly Vector3 CapPeakAt = new(0f, 0.205f, 0.17f);
    private static readonly Quaternion PeakTilt = Rotations.Euler(8f, 0f, 0f);

    private const float GloveSize = 0.24f;
    private static readonly Vector3 Cuff = new(0.19f, 0.05f, 0.19f);
    private const float CuffRise = 0.09f;

    /// <summary>Puts the five garments on <paramref name="rig"/> and returns the component that shows them.</summary>
    public static ClothingInGame Build(SceneObject character, StickFigureRig rig, TeamOutfitMaterials materials, Material? outline)
    {
        var dresser = new Dresser(rig, outline);
        return character.AddComponent(new ClothingInGame
        {
            shorts = dresser.Garment(materials.Shorts, StickFigure.Hips, ShortsSeatPart, StickFigure.UpperLegL, StickFigure.UpperLegR, ShortsLegPart),
            tShirt = dresser.Garment(materials.TShirt, StickFigure.Spine, ShirtBodyPart, StickFigure.UpperArmL, StickFigure.UpperArmR, SleevePart),
            boots = dresser.Pair(materials.Boots, StickFigure.LowerLegL, StickFigure.LowerLegR, BootPart),
            cap = dresser.Garment(materials.Cap, StickFigure.Head, CapPart),
            gloves = dresser.Pair(materials.Gloves, StickFigure.LowerArmL, StickFigure.LowerArmR, GlovePart),
        });
    }

    private static void ShirtBodyPart(Dresser d, Transform piece, Material main, Material trim)
    {
        d.Part(piece, StickFigureRig.LimbMesh, main, new Vector3(0f, ShirtBodyHeight, 0f), ShirtBody, rim: true);
        d.Part(piece, Mesh.Cylinder, trim, new Vector3(0f, ShirtBandHeight, 0f), ShirtBand, rim: false);
    }

    private static void SleevePart(Dresser d, Transform piece, Material main, Material trim) =>
        d.Part(piece, StickFigureRig.LimbMesh, main, new Vector3(0f, -SleeveDrop, 0f), Sleeve, rim: false);

    private static void ShortsSeatPart(Dresser d, Transform piece, Material main, Material trim) =>
        d.Part(piece, StickFigureRig.LimbMesh, main, new Vector3(0f, ShortsSeatHeight, 0f), ShortsSeat, rim: true);

    private static void ShortsLegPart(Dresser d, Transform piece, Material main, Material trim)
    {
        d.Part(piece, StickFigureRig.LimbMesh, main, new Vector3(0f, -ShortsLegDrop, 0f), ShortsLeg, rim: false);
        d.Part(piece, Mesh.Cylinder, trim, new Vector3(0f, -ShortsHemDrop, 0f), ShortsHem, rim: false);
    }

    private static void BootPart(Dresser d, Transform piece, Material main, Material trim)
    {
        var foot = new Vector3(0f, -d.Proportions.LowerLegLength, 0f);
        d.Part(piece, StickFigureRig.LimbMesh, main, foot + BootAt, Boot, rim: true, AlongTheFoot);
        d.Part(piece, Mesh.Box, trim, foot + SoleAt, Sole, rim: false);
    }

    private static void CapPart(Dresser d, Transform piece, Material main, Material trim)
    {
        d.Part(piece, Mesh.Sphere, main, new Vector3(0f, CapCrownHeight, 0f), CapCrown, rim: true);
        d.Part(piece, Mesh.Cylinder, trim, CapPeakAt, CapPeak, rim: false, PeakTilt);
    }

    private static void GlovePart(Dresser d, Transform piece, Material main, Material trim)
    {
        var forearm = d.Proportions.LowerArmLength;
        d.Part(piece, StickFigureRig.JointMesh, main, new Vector3(0f, -forearm, 0f), new Vector3(GloveSize), rim: true);
        d.Part(piece, Mesh.Cylinder, trim, new Vector3(0f, -forearm + CuffRise, 0f), Cuff, rim: false);
    }

    private delegate void PartBuilder(Dresser dresser, Transform piece, Material main, Material trim);

    /// <summary>Hangs garment parts on one rig's joints.</summary>
    private sealed class Dresser
    {
        private readonly StickFigureRig rig;
        private readonly Material? outline;

        public Dresser(StickFigureRig rig, Material? outline)
        {
            this.rig = rig;
            this.outline = outline;
        }

        public StickFigureProportions Proportions => rig.Proportions;

        /// <summary>A garment on one joint, or on one joint plus a matching pair of others (sleeves, shorts legs).</summary>
        public SceneObject Garment(List<Material?> materials, string joint, PartBuilder build, string? pairL = null, string? pairR = null, PartBuilder? pairBuild = null)
        {
            var main = Main(materials);
            var trim = Trim(materials);
            var piece = Piece(joint);
            build(this, piece.Transform, main, trim);
            if (pairL is not null && pairR is not null && pairBuild is not null)
            {
                var parts = piece.AddComponent(new GarmentPiece());
                parts.otherParts.Add(Side(pairL, pairBuild, main, trim));
                parts.otherParts.Add(Side(pairR, pairBuild, main, trim));
            }

            piece.SetActive(false);
            return piece;
        }

        /// <summary>A garment made of two like parts on a left and a right joint (boots, gloves).</summary>
        public SceneObject Pair(List<Material?> materials, string left, string right, PartBuilder build)
        {
            var main = Main(materials);
            var trim = Trim(materials);
            var piece = Piece(left);
            build(this, piece.Transform, main, trim);
            piece.AddComponent(new GarmentPiece()).otherParts.Add(Side(right, build, main, trim));
            piece.SetActive(false);
            return piece;
        }

        public void Part(Transform piece, Mesh mesh, Material material, Vector3 at, Vector3 size, bool rim, Quaternion? turn = null)
        {
            var part = new SceneObject(piece.SceneObject.Name + "Part").Transform;
            part.SetParent(piece, keepWorldPose: false);
            part.LocalPosition = at;
            part.LocalRotation = turn ?? Quaternion.Identity;
            part.LocalScale = size;
            part.SceneObject.AddComponent(new MeshRenderer(mesh, material) { Outline = rim ? outline : null });
        }

        private SceneObject Side(string joint, PartBuilder build, Material main, Material trim)
        {
            var side = Piece(joint);
            build(this, side.Transform, main, trim);
            side.SetActive(false);
            return side;
        }

        private SceneObject Piece(string joint)
        {
            var parent = rig.Joint(joint) ?? throw new InvalidOperationException($"The stick figure has no joint {joint}.");
            var piece = new SceneObject(joint + "Garment");
            piece.Transform.SetParent(parent, keepWorldPose: false);
            return piece;
        }

        private static Material Main(List<Material?> materials) =>
            materials[TeamOutfitMaterials.Main] ?? throw new InvalidOperationException("A garment needs its main material.");

        private static Material Trim(List<Material?> materials) =>
            materials[TeamOutfitMaterials.Trim] ?? throw new InvalidOperationException("A garment needs its trim material.");
    }
}
