/*
 * Runs the fixed step: bodies hand their state to the solver and take the result back, then
 * contacts and trigger overlaps go into the ledger, which tells the listeners last. Components add
 * and remove themselves as they are enabled and disabled. Between steps, Animate shows
 * interpolated bodies part of the way through their last move.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace LanternRoad.Engine.Physics;

/// <summary>
/// The one world of all bodies and colliders. Each fixed step it reads the nodes, simulates, writes the nodes and only
/// then calls the listeners, which may therefore hide, destroy and spawn what they like.
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepService, IAnimationService
{
    // Gravity is applied body by body, as each has a scale of its own.
    private readonly World _solver = new(Vector2.Zero.ToSolver());
    private readonly OverlapFinder _overlaps = new();
    private readonly List<PhysicsBody> _bodies = [];
    /// <summary>
    /// Kept in the order of enabling, on which queries that return the first match rely.
    /// </summary>
    private readonly List<Collider> _colliders = [];
    private int _lastSerial;

    public PhysicsWorld()
    {
        _solver.ContactManager.PreSolve = SkipIgnoredPair;
    }

    public static PhysicsWorld Current => Runtime.Current.Service<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal ContactLedger Ledger { get; } = new();

    void IFixedStepService.FixedStep()
    {
        var step = Clock.FixedStep;
        foreach (var collider in _colliders)
            collider.PrepareStep(_solver);

        foreach (var body in _bodies)
            body.BeginStep(_solver, step, Gravity);

        _solver.Step(step);
        foreach (var body in _bodies)
            body.EndStep();

        Ledger.BeginStep();
        CollectContacts();
        _overlaps.Find(_colliders, Ledger);
        // Must stay last: listeners may enable or disable colliders and bodies, and changing these
        // lists inside the loops above would make them throw.
        Ledger.Deliver();
    }

    void IAnimationService.Animate()
    {
        // At 0.25, an interpolated body that last moved 4 units is shown 3 short of its simulated
        // place.
        var fraction = Clock.FixedStepFraction;
        foreach (var body in _bodies)
            body.Interpolate(fraction);
    }

    internal void Add(PhysicsBody body) => _bodies.Add(body);

    internal void Remove(PhysicsBody body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        // Counting starts at 1, because 0 marks a collider that is out of the world.
        collider.Serial = ++_lastSerial;
        _colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Serial = 0;
        _colliders.Remove(collider);
    }

    private static void SkipIgnoredPair(SolverContact contact, ref Manifold earlier)
    {
        // One direction is enough, as Ignore writes to both colliders. CollectContacts later
        // passes over the disabled contact, so listeners do not hear of it.
        if (((Collider)contact.FixtureA.Tag).Ignores((Collider)contact.FixtureB.Tag))
            contact.Enabled = false;
    }

    private void CollectContacts()
    {
        var head = _solver.ContactList;
        // The list is a ring whose head holds no contact; when it is empty, head.Next is the head
        // itself.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            contact.GetWorldManifold(out var normal, out var points);
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            Ledger.AddContact(a, b, points[0].ToEngine(), normal.ToEngine());
        }
    }
}
