/*
 * Builds soldiers for the game: four shared models each pair a uniform's look with a weapon, and
 * Build turns one into a new figure under a given root. Build makes the joints and bones from the
 * hips outwards through a Skeleton, which notes each renderer and body as it is added. The body
 * renderer, weapon, animator, aim rig and ragdoll are then made from those lists. The order of the
 * steps matters, because the lists are read at different stages of their growth. Head, torso and
 * weapon meshes are made once per model and used by all its figures.
 */
using static Downwash.Content.SoldierBuild;

namespace Downwash.Content;

/// <summary>A kind of soldier: an animated figure of seven bodies that can fall as a ragdoll, and his weapon.</summary>
public sealed class SoldierModel
{
    /// <summary>From the soles to the top of the helmet, in metres.</summary>
    public const float HEIGHT = 1.81f * SCALE;

    private readonly SoldierUniform uniform;
    private readonly SoldierWeapon weapon;
    private readonly Mesh headMesh;
    private readonly Mesh torsoMesh;
    /// <summary>
    /// Made once from the weapon's carry pitch; the same array goes to the Animator of each figure.
    /// </summary>
    private readonly AnimationLayer[] layers;

    private SoldierModel(
        SoldierUniform uniform, Action<MeshBuilder> head, Action<MeshBuilder> torso, SoldierWeapon weapon)
    {
        (this.uniform, this.weapon) = (uniform, weapon);
        (headMesh, torsoMesh) = (Enlarged(head), Enlarged(torso));
        layers = SoldierMotions.Layers(weapon.CarryPitch);
    }

    public static SoldierModel HostileRifleman { get; } = Rifleman(SoldierUniform.Hostile);

    public static SoldierModel FriendlyRifleman { get; } = Rifleman(SoldierUniform.Friendly);

    public static SoldierModel RocketSoldier { get; } =
        new(Hostile, Hostile.Beret, Hostile.RocketQuiver, SoldierWeapon.RocketLauncher);

    public static SoldierModel MissileSoldier { get; } =
        new(Hostile, Hostile.VisorHelmet, Hostile.RadioPack, SoldierWeapon.MissileLauncher);

    /// <summary>
    /// A property and not a field, so that the initializers above can use it. Static fields are set
    /// in textual order, and one placed here would still be null when RocketSoldier is made.
    /// </summary>
    private static SoldierUniform Hostile => SoldierUniform.Hostile;

    /// <summary>Builds the figure standing on the origin of a template's root, and on the root's layer.</summary>
    public SoldierFigure Build(SceneObject root)
    {
        var figure = root.Child("Figure");
        var skeleton = new Skeleton(root.Layer);

        // The hips get no body and no mesh. They only carry the torso and the thighs, so a lean of
        // the torso does not drag the legs along.
        var hips = skeleton.Joint("Hips", figure, Hips);
        var torso = skeleton.Bone("Torso", hips, Vector3.Zero, torsoMesh, mass: 34);
        // It reaches past the neck at 0.59 to 0.88, and so covers the head, which has no collider
        // of its own.
        torso.Add(Capsule(fromHeight: -0.08f, toHeight: 0.88f, radius: 0.23f));
        var head = skeleton.Part("Head", torso, Neck, headMesh);
        var shoulders = skeleton.Joint("Shoulders", torso, Shoulders);

        // The arms are left out of the animated list: they are rigid and follow the shoulders.
        AddArm(skeleton, "Left", shoulders, -Arm, LeftElbow, uniform.LeftArmMesh);
        AddArm(skeleton, "Right", shoulders, Arm, RightElbow, uniform.RightArmMesh);
        // The order must match the bone numbers in SoldierMotions: hips 0, torso 1, head 2,
        // shoulders 3, left thigh and shin 4 and 5, right thigh and shin 6 and 7.
        SceneObject[] animated =
        [
            hips, torso, head, shoulders,
            .. AddLeg(skeleton, "Left", torso, -Thigh),
            .. AddLeg(skeleton, "Right", torso, Thigh),
        ];

        // The list is copied here, before the weapon joins it. After AddWeapon the same list also
        // holds the weapon's renderer, and that fuller list goes into the result.
        var body = figure.Add(new FigureRenderer { parts = [.. skeleton.Renderers] });
        var held = AddWeapon(skeleton, shoulders);
        var animator = figure.Add(new Animator
        {
            bones = [.. animated.Select(bone => bone.Transform)],
            layers = layers,
            offsetParameter = SoldierMotions.CYCLE_OFFSET,
        });
        var rig = figure.Add(new AimRig
        {
            animator = animator,
            parameter = SoldierMotions.IS_AIMING,
            bends = [(torso.Transform, 0.35f), (head.Transform, 0.5f), (shoulders.Transform, 0.65f)],
        });
        // The bodies are the torso, two arms, two thighs and two shins. The weapon's body is not
        // among them.
        var ragdoll = figure.Add(new FXRagdoll
        {
            animator = animator,
            animationRig = rig,
            rigRoot = hips.Transform,
            rigidbodies = skeleton.Bodies,
        });

        var muzzle = held.Child("Muzzle", Vector3.Forward * weapon.Muzzle * SCALE);
        return new SoldierFigure(animator, rig, ragdoll, body, skeleton.Renderers, held, muzzle.Transform);
    }

    private static SoldierModel Rifleman(SoldierUniform uniform) =>
        new(uniform, uniform.Helmet, uniform.LightPack, SoldierWeapon.Rifle);

    /// <summary>
    /// Heights are at life size in the bone's frame. The torso's -0.08 to 0.88 gives a centre of
    /// 0.4 and a height of 0.96, which become 0.92 and 2.208 after scaling.
    /// </summary>
    private static CapsuleCollider Capsule(float fromHeight, float toHeight, float radius) => new()
    {
        Center = Vector3.Up * (fromHeight + toHeight) / 2 * SCALE,
        Height = (toHeight - fromHeight) * SCALE,
        Radius = radius * SCALE,
        IsTrigger = true,
    };

    /// <summary>
    /// The bone above must already have its Rigidbody, so a thigh is made after the torso and a
    /// shin after its thigh.
    /// </summary>
    private static RagdollJoint LegJoint(SceneObject above, float swingLimit) =>
        new() { ConnectedBody = above.Require<Rigidbody>(), Axis = Vector3.Down, SwingLimit = swingLimit };

    /// <summary>
    /// Both places are in the frame of the shoulders, so their difference is the elbow as seen from
    /// the arm. The shoulders have no body, so the joint is tied to their parent, the torso.
    /// </summary>
    private static void AddArm(
        Skeleton skeleton, string side, SceneObject shoulders, Vector3 at, Vector3 elbow, Mesh mesh)
    {
        var arm = skeleton.Bone($"{side} Arm", shoulders, at, mesh, mass: 6);
        arm.Add(new SphereCollider { Center = (elbow - at) * SCALE, Radius = 0.11f * SCALE, IsTrigger = true });
        arm.Add(new RagdollJoint
        {
            ConnectedBody = shoulders.Parent!.Require<Rigidbody>(),
            Axis = (elbow - at).Normalized,
            SwingLimit = 85,
            TwistLimit = 60,
        });
    }

    /// <summary>
    /// The thigh hangs from the hips but is jointed to the torso, the nearest part with a body. The
    /// pair is returned thigh first, as the animation clips expect.
    /// </summary>
    private SceneObject[] AddLeg(Skeleton skeleton, string side, SceneObject torso, Vector3 at)
    {
        var thigh = skeleton.Bone($"{side} Thigh", torso.Parent!, at, uniform.ThighMesh, mass: 10);
        thigh.Add(Capsule(fromHeight: Knee.Y, toHeight: 0, radius: 0.105f));
        thigh.Add(LegJoint(torso, swingLimit: 40));

        var shin = skeleton.Bone($"{side} Shin", thigh, Knee, uniform.ShinMesh, mass: 7);
        shin.Add(Capsule(fromHeight: -0.44f, toHeight: 0, radius: 0.095f));
        shin.Add(LegJoint(thigh, swingLimit: 35));
        return [thigh, shin];
    }

    /// <summary>
    /// The mesh is already enlarged, so its bounds are used without SCALE. The weapon is made as a
    /// Part with its own Rigidbody, which keeps it out of Bodies.
    /// </summary>
    private SceneObject AddWeapon(Skeleton skeleton, SceneObject shoulders)
    {
        var held = skeleton.Part("Weapon", shoulders, weapon.Hold, weapon.Mesh);
        var (center, size) = weapon.Mesh.Bounds;
        held.Add(new Rigidbody { Mass = 5, IsKinematic = true, AngularDrag = 1 });
        held.Add(new BoxCollider { Center = Vector3.Forward * center.Z, Size = new(0.25f, 0.3f, size.Z) });
        return held;
    }

    /// <summary>Creates the objects of one figure at life-size places, and keeps a list of what is on them.</summary>
    private sealed class Skeleton(int layer)
    {
        public List<Renderer> Renderers { get; } = [];

        public List<Rigidbody> Bodies { get; } = [];

        /// <summary>
        /// Only the offset is scaled, not the object, so the enlargement does not multiply from
        /// parent to child.
        /// </summary>
        public SceneObject Joint(string name, SceneObject parent, Vector3 at)
        {
            var joint = parent.Child(name, at * SCALE);
            joint.Layer = layer;
            return joint;
        }

        public SceneObject Part(string name, SceneObject parent, Vector3 at, Mesh mesh)
        {
            var part = Joint(name, parent, at);
            Renderers.Add(part.Add(new MeshRenderer { Mesh = mesh }));
            return part;
        }

        public SceneObject Bone(string name, SceneObject parent, Vector3 at, Mesh mesh, float mass)
        {
            var bone = Part(name, parent, at, mesh);
            Bodies.Add(bone.Add(new Rigidbody { Mass = mass, IsKinematic = true, AngularDrag = 1 }));
            return bone;
        }
    }
}
