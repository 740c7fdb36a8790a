/*
 * Sets up the world that physics tests run in and offers short calls for filling it. The field
 * initialiser makes a world for each test instance, and Dispose ends it. Put is the base that
 * Ground, Loose, Shot and Figure build on: it makes an object, places it and adds the collider,
 * and the others add a body where one is needed. Watch attaches a Witness, whose lists tests read
 * after time has passed.
 */
namespace Downwash.Tests;

/// <summary>A run with a few layers, and short ways to put things with colliders into it.</summary>
public abstract class PhysicsYard : IDisposable
{
    protected const string SHOT = "Shot", DEBRIS = "Debris", WATER = "Water";

    /// <summary>
    /// Starts at -200 and has 100 cells of 4 m, so it covers 400 m each way with the origin in the
    /// middle. The height at the origin is 0, and no point is higher than 9.4.
    /// </summary>
    protected static readonly Heightfield Hills = new(new Vector2(-200), 4, new Int2(100, 100), place =>
        9 * MathF.Sin(place.X * 0.03f) * MathF.Cos(place.Y * 0.02f)
        + 0.4f * MathF.Sin(place.X * 0.5f + place.Y * 0.4f));

    private static readonly Heightfield plain = new(new Vector2(-200), 50, new Int2(8, 8), _ => 0);

    protected TestWorld World { get; private set; } = NewWorld();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Disposes the old world before making the next, so that the two do not overlap. Objects made
    /// before this call belong to the old one.
    /// </summary>
    protected void StartOver()
    {
        World.Dispose();
        World = NewWorld();
    }

    /// <summary>Plays frames that are one physics step long, after which bodies are drawn one step behind.</summary>
    protected void Tick(int steps = 1) => World.Step(steps, Clock.PHYSICS_STEP);

    protected static TerrainCollider Ground(Heightfield? shape = null) =>
        Put(default, new TerrainCollider { Ground = shape ?? plain });

    /// <summary>
    /// Layer and place are set before the collider is added, so it comes into the world where it
    /// belongs. The position is local, which means relative to the parent if there is one.
    /// </summary>
    protected static T Put<T>(Vector3 position, T collider, string layer = "Default", SceneElement? parent = null)
        where T : Collider
    {
        var holder = new SceneObject(typeof(T).Name, parent) { Layer = Layers[layer] };
        holder.Transform.LocalPosition = position;
        return holder.Add(collider);
    }

    /// <summary>
    /// The collider is there before the body is added. With no shape given it is a box of 1 m.
    /// </summary>
    protected static Rigidbody Loose(Vector3 position, Collider? collider = null, Vector3 velocity = default) =>
        Put(position, collider ?? new BoxCollider(), DEBRIS).SceneObject.Add(new Rigidbody { Velocity = velocity });

    /// <summary>
    /// Without gravity it flies straight, and being swept it is checked along its whole path in a
    /// step, not just at the end.
    /// </summary>
    protected static Rigidbody Shot(Vector3 position, Vector3 velocity) =>
        Put(position, new SphereCollider { Radius = 0.05f }, SHOT).SceneObject.Add(new Rigidbody
        {
            CollisionDetection = CollisionDetectionMode.Swept,
            UseGravity = false,
            Velocity = velocity,
        });

    protected static Witness Watch(SceneElement target) => target.SceneObject.Add(new Witness());

    /// <summary>A soldier of seven kinematic trigger bones, nested as in a skeleton. The hips come first.</summary>
    protected static List<Rigidbody> Figure(SceneElement root)
    {
        // Numbers after the pivot are the capsule's middle above it, radius, length and mass.
        // Pivots are relative to the bone above, so the last two capsules end at 1 - 0.12 - 0.42 -
        // 0.43 = 0.03 over the root. The masses add up to 75.
        var hips = Bone(null, new Vector3(0, 1, 0), 0, 0.15f, 0.4f, 15);
        var chest = Bone(hips, new Vector3(0, 0.15f, 0), 0.2f, 0.16f, 0.5f, 25);
        return
        [
            hips,
            chest,
            Bone(chest, new Vector3(0, 0.43f, 0), 0.12f, 0.11f, 0.24f, 5),
            Bone(chest, new Vector3(-0.25f, 0.33f, 0), -0.3f, 0.06f, 0.6f, 4),
            Bone(chest, new Vector3(0.25f, 0.33f, 0), -0.3f, 0.06f, 0.6f, 4),
            Bone(hips, new Vector3(-0.1f, -0.12f, 0), -0.42f, 0.08f, 0.86f, 11),
            Bone(hips, new Vector3(0.1f, -0.12f, 0), -0.42f, 0.08f, 0.86f, 11),
        ];

        Rigidbody Bone(Rigidbody? parent, Vector3 pivot, float middle, float radius, float length, float mass)
        {
            var limb = new CapsuleCollider { Center = Vector3.Up * middle, Radius = radius, Height = length };
            limb.IsTrigger = true;
            // The hips hang from the root and have no joint, while each other bone is both a child
            // of its parent and joined to it.
            var bone = Put(pivot, limb, parent: parent ?? root).SceneObject;
            if (parent != null)
                bone.Add(new RagdollJoint { ConnectedBody = parent });
            return bone.Add(new Rigidbody { Mass = mass, IsKinematic = true });
        }
    }

    /// <summary>
    /// Measured straight up from the ground to the body's centre, so a resting body gives a value
    /// above zero that depends on its shape.
    /// </summary>
    protected static float OverHills(Rigidbody body) =>
        body.Transform.Position.Y - Hills.HeightAt(body.Transform.Position.XZ);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    private static TestWorld NewWorld()
    {
        var layers = new LayerTable(SHOT, DEBRIS, WATER);
        // Tests count on shots meeting the water while debris sinks through it.
        var collisions = new CollisionMatrix(layers).Limit(WATER, SHOT);
        return new TestWorld(new GameDefinition { Layers = layers, Collisions = collisions });
    }

    /// <summary>Writes down the contacts and trigger crossings of its object, with how it stood at the time.</summary>
    protected sealed class Witness : Component
    {
        public List<(Contact Contact, Vector3 Position, Vector3 Velocity)> Contacts { get; } = [];

        public List<(Collider Other, Vector3 Position)> Entries { get; } = [];

        public List<Collider> Exits { get; } = [];

        public Action? AfterContact { get; set; }

        protected override void OnContact(Contact contact)
        {
            // Position and velocity are read inside the callback, so they show the object at the
            // contact and not after the step. An object without a body gets a velocity of zero.
            Contacts.Add((contact, Transform.Position, Get<Rigidbody>()?.Velocity ?? default));
            // Called after the contact is stored, so a callback may change the object and still
            // find the contact in the list.
            AfterContact?.Invoke();
        }

        protected override void OnTriggerEnter(Collider other) => Entries.Add((other, Transform.Position));

        protected override void OnTriggerExit(Collider other) => Exits.Add(other);
    }
}
