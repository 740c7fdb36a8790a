namespace Downwash.Platform;

/// <summary>Holds a step's new contacts until the step is over and the game may safely change the world.</summary>
internal sealed class ContactQueue
{
    private readonly List<(Side First, Side Second, Vector3 Point, Vector3 Normal)> pending = [];

    /// <summary>Call this before the impact has changed either velocity.</summary>
    /// <param name="normal">Points out of the second.</param>
    public void Add(Fixture first, Fixture second, Vector3 point, Vector3 normal) =>
        pending.Add((new Side(first), new Side(second), point, normal));

    public void Report()
    {
        foreach (var (first, second, point, normal) in pending)
        {
            // An earlier contact step may have taken one of them out of play.
            if (!first.IsStillSolid || !second.IsStillSolid)
                continue;

            first.Tell(new Contact(second.Collider, point, normal, second.Velocity - first.Velocity));
            second.Tell(new Contact(first.Collider, point, -normal, first.Velocity - second.Velocity));
        }

        pending.Clear();
    }

    /// <summary>One of two colliders as it was when they met.</summary>
    private readonly struct Side(Fixture fixture)
    {
        private readonly Rigidbody? body = fixture.Body;
        private readonly int life = fixture.Life;

        public Collider Collider => fixture.Collider;

        public Vector3 Velocity { get; } = fixture.Body?.Velocity ?? Vector3.Zero;

        public bool IsStillSolid => fixture.Life == life && !Collider.IsTrigger;

        public void Tell(in Contact contact)
        {
            body?.VelocityBeforeImpact = Velocity;
            Audience.Tell(Collider, body, static (listener, contact) => listener.Touched(contact), contact);
            body?.VelocityBeforeImpact = null;
        }
    }
}
