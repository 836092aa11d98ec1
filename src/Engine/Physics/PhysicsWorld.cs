using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace LanternRoad.Engine.Physics;

/// <summary>
/// The one world of all bodies and colliders. Each fixed step it reads the nodes, simulates, writes the nodes and only
/// then calls the listeners, which may therefore hide, destroy and spawn what they like.
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepService
{
    // Gravity is applied body by body, as each has a scale of its own.
    private readonly World solver = new(Vector2.Zero.ToSolver());
    private readonly OverlapFinder overlaps = new();
    private readonly List<PhysicsBody> bodies = [];
    private readonly List<Collider> colliders = [];
    private int lastSerial;

    public PhysicsWorld()
    {
        solver.ContactManager.PreSolve = SkipIgnoredPair;
    }

    public static PhysicsWorld Current => Runtime.Current.Service<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal TouchLedger Touches { get; } = new();

    public void FixedStep(float step)
    {
        foreach (var collider in colliders)
            collider.PrepareStep(solver);

        foreach (var body in bodies)
            body.BeginStep(solver, step, Gravity);

        solver.Step(step);
        foreach (var body in bodies)
            body.EndStep();

        Touches.BeginStep();
        CollectContacts();
        overlaps.Find(colliders, Touches);
        Touches.Deliver();
    }

    /// <summary>Called once per frame after its steps, with the share of a step that has passed since the last one.</summary>
    public void Interpolate(float fraction)
    {
        foreach (var body in bodies)
            body.Interpolate(fraction);
    }

    internal void Add(PhysicsBody body) => bodies.Add(body);

    internal void Remove(PhysicsBody body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Serial = 0;
        colliders.Remove(collider);
    }

    private static void SkipIgnoredPair(SolverContact contact, ref Manifold earlier)
    {
        if (((Collider)contact.FixtureA.Tag).Ignores((Collider)contact.FixtureB.Tag))
            contact.Enabled = false;
    }

    private void CollectContacts()
    {
        var head = solver.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            contact.GetWorldManifold(out var normal, out var points);
            Touches.AddContact((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, points[0].ToEngine(), normal.ToEngine());
        }
    }
}
